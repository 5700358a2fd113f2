namespace PocketArcade.Services;

/// <summary>Whoever knows the user's advertising identifier.</summary>
public interface IAdvertisingIdSource
{
    /// <summary>Answers on a later frame; with nothing, if there is no identifier.</summary>
    void RequestAdvertisingId(Action<string?> answer);
}
