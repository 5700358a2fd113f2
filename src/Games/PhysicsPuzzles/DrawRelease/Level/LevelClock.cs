namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The time values that the win's slow motion changes, and the reload that must not keep them.</summary>
static class LevelClock
{
    public const float SlowScale = 0.05f;

    public static void SlowDown(Clock time)
    {
        time.Scale = SlowScale;
        time.PhysicsStep = time.Scale * Clock.DefaultPhysicsStep;
    }

    public static void Restore(Clock time)
    {
        time.Scale = 1;
        time.PhysicsStep = Clock.DefaultPhysicsStep;
    }

    /// <summary>Plays the level again at the usual speed, even when asked in the middle of the slow motion.</summary>
    public static void Restart(Scene scene)
    {
        Restore(scene.Game.Time);
        scene.Reload();
    }

    /// <summary>The small shake that marks the drawing done.</summary>
    public static void ShakeForRelease(Scene scene) => scene.Camera.Shake(0.1f, new(0.5f, 0.5f, 0));

    /// <summary>The larger shake of the won level.</summary>
    public static void ShakeForWin(Scene scene) => scene.Camera.Shake(0.3f, new(0.7f, 0.7f, 0));
}
