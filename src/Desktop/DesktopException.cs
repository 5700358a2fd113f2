namespace PocketArcade.Desktop;

/// <summary>The machine lacks something that a picture needs. The message is meant for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
