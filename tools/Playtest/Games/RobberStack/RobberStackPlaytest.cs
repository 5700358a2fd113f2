using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.RobberStack;

namespace PocketArcade.Playtest;

/// <summary>Taps two robbers one at a time, then two at once, and must see all four on the stack before the round ends.</summary>
public sealed class RobberStackPlaytest : GamePlaytest
{
    const int Round = 4;
    const float LongestRun = 3;

    public override GameDefinition Definition => RobberStackGame.Definition;

    // The round is short, so every third frame is drawn to give the measures enough drawn frames.
    public override IEnumerable<Situation> Bench => [new("a round of four robbers", AutoPlay) { DrawEvery = 3 }];

    public override void AutoPlay(Player player)
    {
        var con = player.Scene.Get<scr_yq_con>();
        var robbers = player.Scene.AllTagged(SharedTags.Player);
        player.Wait(0.5f);
        player.Shot("start");

        Send(player, robbers[0]);
        AwaitStack(player, con, 1);
        Send(player, robbers[1]);
        AwaitStack(player, con, 2);
        player.Shot("two-stacked");

        Send(player, robbers[2]);
        Send(player, robbers[3]);
        player.Wait(0.4f);
        player.Shot("two-running");
        AwaitStack(player, con, Round);
        player.Wait(0.5f);
        player.Shot("four-stacked");

        player.WaitUntil(() => con.IsGone, timeout: 2, "the round to start again");
        player.Report("stack", won: true, player.Seconds);
        player.Wait(0.5f);
        player.Shot("again");
    }

    static void Send(Player player, Node robber)
    {
        if (robber.Get<scr_yq_robber>().rotate)
            throw player.Failure($"\"{robber.Path}\" is already on the stack");
        player.Tap(robber);
    }

    static void AwaitStack(Player player, scr_yq_con con, int count)
    {
        if (!player.TryWaitUntil(() => con.IsGone || con.contacts >= count, LongestRun) || con.IsGone)
            throw player.Failure($"Only {con.contacts} of {count} robbers reached the stack");
    }
}
