using PocketArcade.RunnerAction;

namespace PocketArcade.Playtest;

/// <summary>A thumb on the floating stick of a joystick player.</summary>
public sealed class Thumb(Player player)
{
    const float NearEnough = 0.35f;
    const float LongestWalk = 20;

    static readonly Vector2 Home = new(Screen.Center.X, 300);

    JoystickRunner Runner => player.Scene.Get<JoystickRunner>();

    /// <summary>Pushes the stick for a frame, so that the player runs along a direction in (x, z).</summary>
    public void Push(Vector2 direction)
    {
        var stick = Runner.singleJoystick;
        if (!stick.IsHeld)
            player.Press(Home);

        // The player squares each part of the stick's push.
        var push = Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(direction)), direction);
        player.MoveTo(Home + push.Normalized * stick.Reach);
    }

    /// <summary>Runs to a place in (x, z), or until the player dies or the scene ends. The stick stays pushed.</summary>
    public void RunTo(Vector2 place)
    {
        var runner = Runner;
        float deadline = player.Seconds + LongestWalk;
        while (runner is { IsGone: false, playing: true } && Vector2.Distance(runner.Node.Position.XZ, place) > NearEnough)
        {
            if (player.Seconds > deadline)
                throw player.Failure($"Stuck at {runner.Node.Position} on the way to {place}");
            Push(place - runner.Node.Position.XZ);
        }
    }
}
