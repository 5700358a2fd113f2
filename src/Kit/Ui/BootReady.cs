namespace PocketArcade.Kit;

/// <summary>
/// Tells a game's boot step that it may go on, once the title has shown long enough to be read. A phone waits here for
/// its services; on a desktop there is nothing to wait for but the player's eye.
/// </summary>
public sealed class BootReady : Behaviour
{
    /// <summary>How long every game's title stays up before the boot goes on.</summary>
    public const float TitleSeconds = 1.2f;

    public required Action Ready { get; init; }

    protected override void OnStart() => After(TitleSeconds, Ready);
}
