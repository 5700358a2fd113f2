using PocketArcade.NumberLogic.PhonePour;

namespace PocketArcade.Playtest;

/// <summary>The pour onto dots: see <see cref="PourPlay"/>.</summary>
public sealed class PhonePourPlaytest : GamePlaytest
{
    public override GameDefinition Definition => PhonePourGame.Definition;

    public override void AutoPlay(Player player) => PourPlay.AutoPlay(player);
}
