using PocketArcade.PhysicsPuzzles.BounceToys;

namespace PocketArcade.Playtest;

/// <summary>
/// Rolls the cannon from side to side and fires a dozen balls, then waits for most of them to stick. The box has no end
/// of its own: it is played out once half the balls have stuck.
/// </summary>
public sealed class CannonBouncePlaytest : GamePlaytest
{
    const int Shots = 12;
    const float Ground = 0.12f;

    public override GameDefinition Definition => CannonBounceGame.Definition;

    /// <summary>The box after long play, when a pile of stuck balls fills its floor and more keep coming.</summary>
    public override IEnumerable<Situation> Bench =>
    [
        .. base.Bench,
        new("a pile of 200 balls", player => Tap(player, 30)) { Prepare = player => Tap(player, 200) },
    ];

    public override void AutoPlay(Player player)
    {
        player.Wait(0.6f);
        player.Shot("start");
        float from = 0.5f;
        for (int i = 0; i < Shots; i++)
        {
            // Sweeps out and back across the box, and taps without a drag every fourth shot.
            float to = 0.5f + 0.45f * MathF.Sin(i * 1.3f);
            if (i % 4 == 3)
                player.Tap(Aim.Fraction(to, 0.5f));
            else
                player.Drag(Aim.Fraction(from, Ground), Aim.Fraction(to, Ground), 0.25f);
            from = to;
            player.Wait(0.45f);
            if (i == Shots / 2)
                player.Shot("busy");
        }
        var balls = player.Scene.All<scr_kv_ball>();
        if (balls.Length != Shots)
            throw player.Failure($"{Shots} releases fired {balls.Length} balls");
        if (!player.TryWaitUntil(() => Stuck(player) >= Shots / 2, 30))
            throw player.Failure($"only {Stuck(player)} of {Shots} balls stuck");
        player.Report("cannon", won: true, player.Seconds);
        player.Shot("stuck");
    }

    // Taps across the box, a ball every few frames.
    static void Tap(Player player, int balls)
    {
        for (int i = 0; i < balls; i++)
        {
            player.Tap(Aim.Fraction(0.1f + 0.8f * (i * 0.618f % 1), 0.5f));
            player.Wait(0.05f);
        }
    }

    static int Stuck(Player player) => player.Scene.All<scr_kv_ball>().Count(ball => ball.rb.Locks == Locks.All);
}
