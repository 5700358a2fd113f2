/*
 * Drives the juice-blend game through a Bartender: AutoPlay wins the levels in order, each win
 * opening the next scene, while Tour only visits the scenes. The bench entries time a normal pour
 * and a crowded jar, for which Crowd must run first to fill what StayInJar then checks.
 */
using PocketArcade.PhysicsPuzzles.JuiceBlend;

namespace PocketArcade.Playtest.JuiceBlend;

/// <summary>Wins every juice-blend level in turn, from an empty store.</summary>
public sealed class JuiceBlendPlaytest : GamePlaytest
{
    public override GameDefinition Definition => JuiceBlendGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("a busy level", player => new Bartender(player).Follow("s3 b3")) { Scene = "level2" },
        new("1,500 balls", player => StayInJar(player, seconds: 3)) { Scene = "level27", Prepare = Crowd },
    ];

    public override void AutoPlay(Player player)
    {
        for (int level = 1; level <= Progress.LastLevel; level++)
        {
            string name = $"level{level}";
            player.WaitForScene(name);
            float start = player.Seconds;
            bool won = new Bartender(player).Play(toWin: true);
            player.Report(name, won, player.Seconds - start);
            player.Wait(0.4f);
            player.Shot($"{name}-end");
            if (!won)
                throw player.Failure("The level was lost.");
        }

        // The last win has no next scene to wait for, so the stored progress is checked instead.
        player.WaitUntil(() => Progress.Level(player.Store) > Progress.LastLevel);
    }

    public override void Tour(Player player)
    {
        player.Wait(0.4f);
        player.Shot("boot");
        // The first scene is already open and has been pictured as "boot".
        foreach (var level in Definition.Scenes.Skip(1))
            VisitDirectly(player, level.Name);
    }

    /// <summary>
    /// Blocks the blades, and pours through the multipliers of level 27 until both have reached their caps, from stocks
    /// larger than the level's.
    /// </summary>
    static void Crowd(Player player)
    {
        const int Plenty = 999;
        var scene = player.Scene;
        // As a solid collider the blades hold the balls up instead of letting them through.
        scene.Tagged(Tags.Blades).Get<Collider>().IsTrigger = false;
        (scene.Controller.level_small_balls, scene.Controller.level_big_balls) = (Plenty, Plenty);
        player.Press(scene.Tagged("s2"));
        player.WaitUntil(() => scene.Controller.stop_red_multiplying);
        // The pointer moves on to the blue dot without being released, and is still pressed when
        // this method returns.
        player.MoveTo(scene.Tagged("b4"));
        player.WaitUntil(() => scene.CountTagged(Tags.BlueBall) >= scr_vux2_2xblue.MostBalls - 1, timeout: 60);
    }

    static void StayInJar(Player player, float seconds)
    {
        player.Wait(seconds);
        var jar = new Bounds(
            new(-Layout.JarHalfWidth, Layout.JarFloor, -Layout.Depth),
            new(Layout.JarHalfWidth, Layout.HalfHeight, Layout.Depth));
        // Looks only at where the balls are once the wait is over; one stray centre outside the
        // box fails the run.
        if (player.Scene.All<FruitBall>().FirstOrDefault(ball => !jar.Contains(ball.Node.Position)) is { } stray)
            throw player.Failure($"A ball has left the jar, at {stray.Node.Position}.");
    }
}
