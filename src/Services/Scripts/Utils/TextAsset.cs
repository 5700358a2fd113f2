namespace PocketArcade.Services;

/// <summary>A text file that is packed with the app.</summary>
public sealed record TextAsset(string Name, string Text);
