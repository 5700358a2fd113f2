namespace PocketArcade.Services;

/// <summary>One full-screen format of the stand-in: it loads in a frame, and shows on the card that the formats share.</summary>
public sealed class FullScreenStandIn : AdFormatStandIn, IFullScreenAds
{
    public required AdCard card;

    string? loadedUnit;

    public event Action? LoadFailed;
    public event Action? ShowFailed;
    public event Action? Shown;
    public event Action? RewardEarned;
    public event Action? Closed;

    public bool GivesReward { get; init; }
    public bool IsLoaded => loadedUnit is not null;

    public bool IsReady(string adUnit) => loadedUnit == adUnit;

    public void Load(string adUnit) => Later(() =>
    {
        loadedUnit = Sdk.FailsLoads ? null : adUnit;
        if (Sdk.FailsLoads)
            Raise(LoadFailed, "failed to load");
    });

    public void Show(string adUnit) => Present(adUnit, available: IsReady(adUnit));

    /// <summary>Shows an ad for the debugger, whether or not the game has set this format up.</summary>
    public void ShowTestAd() => Present(loadedUnit ?? TestUnit, available: !Sdk.FailsLoads);

    /// <summary>Loses the loaded ad and tries for another.</summary>
    public void Expire()
    {
        if (loadedUnit is not { } adUnit)
            return;
        loadedUnit = null;
        Load(adUnit);
    }

    void Present(string adUnit, bool available)
    {
        loadedUnit = null;
        Later(() =>
        {
            if (available && !Sdk.FailsShows && !card.IsOpen)
                Open(adUnit);
            else
                Raise(ShowFailed, "failed to show");
        });
    }

    void Open(string adUnit)
    {
        var ad = NextAd();
        card.Open(ad, GivesReward, Click, OnCardClosed);
        Raise(Shown, "shown");
        Pay(adUnit, placement: "", ad);
    }

    void OnCardClosed(bool watched)
    {
        if (watched && GivesReward)
            Raise(RewardEarned, "earned");
        Raise(Closed, "closed");
    }
}
