namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>
/// What the two pill shooters share: each frame that its key is held, a shooter makes one pill at its own place and
/// pushes it up its own axis, spread at random along its forward axis. The pills are never taken away.
/// </summary>
static class PillStream
{
    public const int SpreadFirst = -500, SpreadEnd = 500;

    /// <summary>Makes one pill and gives it its push for the next physics step. Returns the pill and the push.</summary>
    public static (Node Pill, Vector3 Push) Fire(Behaviour shooter, Template pill, float forceVal)
    {
        var game = shooter.Game;
        var node = shooter.Scene.Spawn(pill, shooter.Node.Position, Quaternion.Identity);
        int a = game.Random.Range(SpreadFirst, SpreadEnd);
        var up = shooter.Node.Up * (forceVal * Clock.FramesPerSecond);
        var along = shooter.Node.Forward * (a * Clock.FramesPerSecond);
        var push = (up + along) * game.Time.Delta;
        node.Get<Body>().AddForce(push);
        return (node, push);
    }
}
