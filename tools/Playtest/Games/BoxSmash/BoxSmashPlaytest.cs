using PocketArcade.PhysicsPuzzles.BoxSmash;

namespace PocketArcade.Playtest;

/// <summary>Taps standing crates, front row first, until six have counted, and waits for the pier to start again.</summary>
public sealed class BoxSmashPlaytest : GamePlaytest
{
    const int Smashes = scr_wox_con.MostBoxes + 1, MostTaps = 3 * Smashes;

    public override GameDefinition Definition => BoxSmashGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.8f);
        player.Shot("start");
        int loads = player.Scene.LoadCount;
        var counter = player.Scene.Get<scr_wox_con>();

        // A flying piece or a toppled man may take a tap meant for a crate, so it taps on until six have counted.
        for (int taps = 0; counter.boxes_clicked < Smashes; taps++)
        {
            var crate = player.Scene.All<scr_wox_box>().FirstOrDefault(box => box.Node.Active && box.Node.Position.Y > 0);
            if (crate is null || taps == MostTaps)
                throw player.Failure($"{taps} taps counted only {counter.boxes_clicked} crates");
            player.Tap(crate.Node);
            player.Wait(0.25f);
            if (taps == 2)
                player.Shot("busy");
        }
        player.Shot("smashed");
        player.WaitUntil(() => player.Scene.LoadCount > loads, scr_wox_con.EndSeconds + 1, "the pier to start again");
        player.Report("pier", won: true, player.Seconds);
        player.Wait(0.5f);
        player.Shot("again");
    }
}
