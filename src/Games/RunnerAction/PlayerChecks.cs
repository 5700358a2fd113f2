namespace PocketArcade.RunnerAction;

/// <summary>What the stick players check as they start, and the errors that they log for a part that is missing.</summary>
static class PlayerChecks
{
    /// <summary>The player's own body; without one it logs the error and gives null, and the player stays still.</summary>
    public static Body BodyOf(Node player, Log log)
    {
        if (player.Find<Body>() is { } body)
            return body;
        log.Error("A RigidBody component is required on this game object.");
        return null!;
    }

    /// <summary>Logs the error if a part that the scene should have given is missing.</summary>
    public static void Given(object? part, Log log, string error)
    {
        if (part is null)
            log.Error(error);
    }
}
