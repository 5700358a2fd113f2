namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// Tells the boot that all is ready on its first frame. The boot waits its own 1.5 s after that, which shows the title
/// long enough; a later call would give the boot's level controller time to end the boot scene by itself.
/// </summary>
public sealed class ReadyAtFirstFrame : Behaviour
{
    public required Action Ready { get; init; }

    bool told;

    protected override void OnFrame()
    {
        if (told)
            return;
        told = true;
        Ready();
    }
}
