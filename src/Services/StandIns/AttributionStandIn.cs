namespace PocketArcade.Services;

/// <summary>An attribution SDK that notes what it is told, and answers with the deep link of the settings.</summary>
public sealed class AttributionStandIn : StandIn, IAttributionSdk
{
    readonly List<string> events = [];
    bool optedIn = true;

    /// <summary>The user that it was connected for; null until then.</summary>
    public string? UserId { get; private set; }

    public IReadOnlyList<string> Events => events;
    public double Revenue { get; private set; }

    public void Connect(string apiKey, string userId) => UserId = userId;

    public void RequestDeepLink(Action<IReadOnlyDictionary<string, string>> answer) => Later(() => answer(Config.DeepLink));

    public void RecordImpression(AdImpression ad) => Revenue += optedIn ? ad.Revenue : 0;

    public void SendEvent(string name)
    {
        if (optedIn)
            events.Add(name);
    }

    public void SetOptedIn(bool optedIn) => this.optedIn = optedIn;
}
