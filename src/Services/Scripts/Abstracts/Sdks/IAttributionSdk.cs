namespace PocketArcade.Services;

/// <summary>What the services ask of an install-attribution SDK.</summary>
public interface IAttributionSdk
{
    void Connect(string apiKey, string userId);

    /// <summary>Asks what led to the install. The answer comes on a later frame, or never.</summary>
    void RequestDeepLink(Action<IReadOnlyDictionary<string, string>> answer);

    void RecordImpression(AdImpression ad);

    void SendEvent(string name);

    void SetOptedIn(bool optedIn);
}
