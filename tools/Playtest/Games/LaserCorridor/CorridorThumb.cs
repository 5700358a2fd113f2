using PocketArcade.RunnerAction.LaserCorridor;

namespace PocketArcade.Playtest;

/// <summary>A thumb on the corridor's floating stick.</summary>
public sealed class CorridorThumb(Player player)
{
    static readonly Vector2 Home = new(Screen.Center.X, 300);

    LeftJoystickPlayerController Walker => player.Scene.Get<LeftJoystickPlayerController>();

    /// <summary>Pushes the stick for a frame, so that the player walks, and turns, along a direction in (x, z).</summary>
    public void Push(Vector2 direction)
    {
        var stick = Walker.leftJoystick;
        if (!stick.IsHeld)
            player.Press(Home);

        // The player squares each part of the stick's push.
        var push = Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(direction)), direction);
        player.MoveTo(Home + push.Normalized * stick.Reach);
    }

    /// <summary>Lets go of the stick, if it is held, and stands for a frame.</summary>
    public void Rest()
    {
        if (Walker.leftJoystick.IsHeld)
            player.Release();
        else
            player.Frames();
    }
}
