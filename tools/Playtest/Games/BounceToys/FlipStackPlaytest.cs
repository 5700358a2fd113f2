using PocketArcade.PhysicsPuzzles.BounceToys;

namespace PocketArcade.Playtest;

/// <summary>
/// Taps the gold piece down the counter to the backboard. The counter has no end of its own: it is played out once the
/// piece has gone its length and carries a stack of at least half the tiles.
/// </summary>
public sealed class FlipStackPlaytest : GamePlaytest
{
    const int Taps = 12;

    public override GameDefinition Definition => FlipStackGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.6f);
        player.Shot("start");
        for (int i = 0; i < Taps; i++)
        {
            player.Tap(Aim.Fraction(0.5f, 0.5f));
            player.Wait(0.2f);
            if (i == 2)
                player.Shot("flipping");
            player.Wait(1);
        }
        int stacked = player.Scene.All<scr_yh_stack>().Count(tile => tile.stacked);
        if (stacked < CounterScene.Tiles / 2)
            throw player.Failure($"only {stacked} of {CounterScene.Tiles} tiles stuck");
        player.Report("counter", won: true, player.Seconds);
        player.Shot("stacked");
    }
}
