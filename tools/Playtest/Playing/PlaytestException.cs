using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>The game misbehaved, or a player missed its goal.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : CommandException(message, cause);
