namespace PocketArcade.Engine;

/// <summary>A look-up did not find the object, component or resource that the scene was meant to supply.</summary>
public sealed class MissingPartException(string message) : Exception(message);
