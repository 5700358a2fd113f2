using PocketArcade.NumberLogic.PhonePour;

namespace PocketArcade.Playtest;

/// <summary>The pour into one target square: see <see cref="PourPlay"/>.</summary>
public sealed class PhonePourCubePlaytest : GamePlaytest
{
    public override GameDefinition Definition => PhonePourGame.Cube;

    public override void AutoPlay(Player player) => PourPlay.AutoPlay(player);
}
