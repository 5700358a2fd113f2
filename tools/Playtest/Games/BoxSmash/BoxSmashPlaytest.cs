using PocketArcade.PhysicsPuzzles.BoxSmash;

namespace PocketArcade.Playtest;

/// <summary>Taps six standing crates, front row first, and waits for the pier to start again.</summary>
public sealed class BoxSmashPlaytest : GamePlaytest
{
    const int Smashes = scr_wox_con.MostBoxes + 1;

    public override GameDefinition Definition => BoxSmashGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.8f);
        player.Shot("start");
        int loads = player.Scene.LoadCount;
        for (int i = 0; i < Smashes; i++)
        {
            var crate = player.Scene.All<scr_wox_box>().FirstOrDefault(box => box.Node.Active && box.Node.Position.Y > 0)
                ?? throw player.Failure($"No crate is left standing after {i} smashes");
            player.Tap(crate.Node);
            player.Wait(0.25f);
            if (i == 2)
                player.Shot("busy");
        }
        var counter = player.Scene.Get<scr_wox_con>();
        if (counter.boxes_clicked <= scr_wox_con.MostBoxes)
            throw player.Failure($"Six taps counted only {counter.boxes_clicked} crates");
        player.Shot("smashed");
        player.WaitUntil(() => player.Scene.LoadCount > loads, scr_wox_con.EndSeconds + 1, "the pier to start again");
        player.Report("pier", won: true, player.Seconds);
        player.Wait(0.5f);
        player.Shot("again");
    }
}
