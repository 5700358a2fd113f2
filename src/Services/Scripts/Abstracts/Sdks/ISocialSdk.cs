namespace PocketArcade.Services;

/// <summary>What the services ask of a social SDK.</summary>
public interface ISocialSdk
{
    string Name { get; }
    bool IsStarted { get; }

    /// <param name="done">Called on a later frame, whether or not the start worked.</param>
    /// <param name="gameShown">Called with false when the SDK's own screens cover the game, and with true when they go.</param>
    void Start(Action done, Action<bool> gameShown);

    void ReportActivation();
}
