namespace PocketArcade.Engine;

/// <summary>What a game may know of, and ask of, the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The user's language as a two-letter code, such as "en".</summary>
    string Language { get; }

    string DeviceModel { get; }
    string OperatingSystem { get; }

    /// <summary>Real seconds since launch, pauses included. For analytics; play must use <see cref="Clock"/>.</summary>
    double RealSeconds { get; }

    /// <summary>Shows a web page in the user's browser.</summary>
    void OpenUrl(Uri address);
}
