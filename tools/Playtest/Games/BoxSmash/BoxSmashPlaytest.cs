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

        // A flying piece or a toppled man may lie over a crate, so it taps a crate that it can see, until six have counted.
        for (int taps = 0; counter.boxes_clicked < Smashes; taps++)
        {
            if (taps == MostTaps)
                throw player.Failure($"{taps} taps counted only {counter.boxes_clicked} crates");
            var crate = player.Scene.All<scr_wox_box>().FirstOrDefault(box => box.Node.Active && box.Node.Position.Y > 0
                && InSight(player, box.Node));
            if (crate is null)
            {
                player.Wait(0.25f);
                continue;
            }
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

    // Whether a tap on the crate's middle would meet the crate, and not whatever lies in front of it.
    static bool InSight(Player player, Node crate)
    {
        var ray = player.Scene.Camera.RayThrough(((Aim)crate).OnScreen(player.Scene));
        return player.Game.Physics.Raycast(ray)?.Node == crate;
    }
}
