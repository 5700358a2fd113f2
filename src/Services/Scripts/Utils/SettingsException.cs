namespace PocketArcade.Services;

/// <summary>A settings file that cannot be used. The message names the file and, where there is one, the member.</summary>
public sealed class SettingsException(string path, string problem)
    : Exception($"The settings file \"{path}\" cannot be read: {problem}");
