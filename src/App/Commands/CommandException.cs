namespace PocketArcade.App;

/// <summary>A failure that the user can act on. The command ends with its message and a non-zero exit.</summary>
public class CommandException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>A name that is none of the choices, such as an unknown game.</summary>
    public static CommandException Unknown(string kind, string name, IEnumerable<string> choices) =>
        new($"Unknown {kind} \"{name}\". Choose from: {string.Join(", ", choices)}.");
}
