using System.Diagnostics;

namespace PocketArcade.Engine;

/// <summary>The host of a game with no devices.</summary>
public sealed class HeadlessHost : IHost
{
    readonly Stopwatch sinceLaunch = Stopwatch.StartNew();

    public string Language { get; init; } = "en";
    public string DeviceModel => "Headless";
    public string OperatingSystem => Environment.OSVersion.ToString();
    public double RealSeconds => sinceLaunch.Elapsed.TotalSeconds;

    /// <summary>The pages that a browser would have shown.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
