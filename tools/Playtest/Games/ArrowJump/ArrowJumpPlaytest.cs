using PocketArcade.Kit;
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.ArrowJump;

namespace PocketArcade.Playtest;

/// <summary>
/// Watches where the arrow stands over the gauge on the screen, and taps while it is well inside the green, ten times,
/// each after the player has landed; then taps with the arrow far from the green, and sees the player fall.
/// </summary>
public sealed class ArrowJumpPlaytest : GamePlaytest
{
    public const int GoodJumps = 10;

    // Degrees inside the zone's edges: the arrow turns up to about five in a frame, and a tap lands a frame after it is sent.
    const float Margin = 7;
    const float FarOutside = 35;
    const float SwingSeconds = 4, FlightSeconds = 3;

    public override GameDefinition Definition => ArrowJumpGame.Definition;

    static Vector2 TapPoint => new(540, 1100);

    public override void AutoPlay(Player player)
    {
        player.Wait(0.5f);
        player.Shot("start");
        var jumper = player.Scene.Tagged(SharedTags.Player).Get<scr_vek_player>();
        for (int jump = 1; jump <= GoodJumps; jump++)
        {
            player.WaitUntil(() => Landed(jumper), FlightSeconds, "the player to land");
            player.WaitUntil(() => InGreen(player, Margin), SwingSeconds, "the arrow to swing into the green");
            player.Tap(TapPoint);
            if (jumper.rb.Velocity.Y < jumper.upForce / 2)
                throw player.Failure($"Tap {jump}, with the arrow in the green on the screen, made no jump");
            if (jump == 1)
                player.Shot("burst");
            if (jump == GoodJumps / 2)
            {
                player.Wait(0.3f);
                player.Shot("somersault");
            }
        }
        player.Report("meadow-ten-jumps", won: true, player.Game.Time.SinceSceneLoad);

        player.WaitUntil(() => Landed(jumper), FlightSeconds, "the player to land");
        player.WaitUntil(() => Outside(player) > FarOutside, SwingSeconds, "the arrow to swing far from the green");
        player.Tap(TapPoint);
        var model = jumper.Node.Child(scr_vek_playerModel.ModelName).Get<RagdollRig>();
        if (!model.IsLimp || player.Scene.FindNamed(scr_vek_arrow.FailName) is null)
            throw player.Failure("A tap far from the green did not drop the player");
        player.Wait(1.5f);
        player.Shot("fallen");
        player.Report("meadow", won: false, player.Game.Time.SinceSceneLoad);

        int loads = player.Scene.LoadCount;
        player.Key(Key.Return);
        player.WaitUntil(() => player.Scene.LoadCount > loads, 1, "Return to start the meadow again");
        player.Wait(0.5f);
        player.Shot("again");
    }

    static bool Landed(scr_vek_player jumper) =>
        jumper.one_time && jumper.Node.Position.Y < 0.05f && MathF.Abs(jumper.rb.Velocity.Y) < 0.1f;

    // The arrow's turn from upright as the screen shows it, from the dial's middle to its tip.
    static float ArrowTurn(Player player)
    {
        var arrow = player.Scene.Get<scr_vek_arrow>().Node;
        var camera = player.Scene.Camera;
        var hub = camera.ToScreen(arrow.ToWorld(Vector3.Zero)).XY;
        var tip = camera.ToScreen(arrow.ToWorld(new(0, JumpArt.ArrowLength, 0))).XY - hub;
        return MathF.Atan2(-tip.X, tip.Y) * Maths.RadToDeg;
    }

    static bool InGreen(Player player, float margin)
    {
        float turn = ArrowTurn(player);
        return turn > JumpArt.GreenFrom + margin && turn < JumpArt.GreenTo - margin;
    }

    static float Outside(Player player)
    {
        float turn = ArrowTurn(player);
        return MathF.Max(JumpArt.GreenFrom - turn, turn - JumpArt.GreenTo);
    }
}
