using PocketArcade.RunnerAction.CashStack;

namespace PocketArcade.Playtest;

/// <summary>
/// Stages the vault clip as its operator does, Q, W, E, R and F in turn, and counts it played through when every stack
/// has burst or been shredded, the extras have fallen, the door is open and the fail overlay is up.
/// </summary>
public sealed class CashStackPlaytest : GamePlaytest
{
    const float Beat = 0.8f;

    public override GameDefinition Definition => CashStackGame.Definition;

    public override IEnumerable<Situation> Bench => [new("the clip", Stage) { DrawEvery = 1 }];

    public override void AutoPlay(Player player)
    {
        Stage(player);
        var scene = player.Scene;
        var extras = scene.Get<scr_yf2_mulStacks>();
        bool fallen = scene.All<scr_yf2_cashStack>().Length == 0 && extras.do_once;
        bool open = scene.Tagged(CashTags.Door).Get<Animator>().Progress >= 1;
        bool failed = scene.Get<scr_yf2_fail>().f.Active;
        player.Report(scene.Name, fallen && open && failed, player.Game.Time.SinceSceneLoad);
        if (!(fallen && open && failed))
            throw player.Failure($"The clip fell short: stacks down {fallen}, door open {open}, overlay up {failed}.");
    }

    static void Stage(Player player)
    {
        player.Wait(Beat);
        player.Shot("start");
        player.Key(Key.Q);
        player.Wait(Beat);
        player.Shot("first group");
        player.Key(Key.W);
        player.Wait(Beat);
        player.Key(Key.E);
        player.Wait(0.9f);
        player.Shot("burst");
        player.Wait(2);
        player.Key(Key.R);
        player.Wait(2.5f);
        player.Shot("push");
        player.Wait(3);
        player.Key(Key.F);
        player.Wait(1);
        player.Shot("fail");
    }
}
