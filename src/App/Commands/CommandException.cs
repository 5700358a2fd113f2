namespace PocketArcade.App;

/// <summary>A failure that the user can act on. It ends the command with its message and a non-zero exit, and no stack trace.</summary>
public class CommandException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>A name that is none of the choices, such as an unknown game.</summary>
    public static CommandException Unknown(string kind, string name, IEnumerable<string> choices) =>
        new($"Unknown {kind} \"{name}\". Choose from: {string.Join(", ", choices)}.");
}
