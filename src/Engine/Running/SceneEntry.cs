namespace PocketArcade.Engine;

/// <summary>A scene's name and the function that builds it.</summary>
public sealed record SceneEntry(string Name, Action<Scene> Build);
