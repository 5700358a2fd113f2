using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace PocketArcade.Desktop;

/// <summary>The real machine, as a game may know it.</summary>
public sealed class DesktopHost : IHost
{
    const string FolderName = "PocketArcade";
    const string FallbackLanguage = "en";

    readonly Stopwatch sinceLaunch = Stopwatch.StartNew();

    /// <summary>Where this user's saves belong. The folder may not exist yet.</summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        FolderName);

    public string Language => field ??= PreferredLanguage();
    public string DeviceModel => $"{SDL_GetPlatform()} desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public double RealSeconds => sinceLaunch.Elapsed.TotalSeconds;

    /// <summary>Opens web pages only: any other kind of address could start a program.</summary>
    public void OpenUrl(Uri address)
    {
        if (address is { IsAbsoluteUri: true, Scheme: "http" or "https" })
            SDL_OpenURL(address.AbsoluteUri);
    }

    static unsafe string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        string? language = locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
        return language is { Length: 2 } ? language.ToLowerInvariant() : FallbackLanguage;
    }
}
