/*
 * Turns script text into typed values and typed values back into text. Parse does the reading: the
 * typed overload and the helpers for seconds and keys go through it, and it reports text it can't
 * read as a CommandException. Format goes the other way and shares no state with it.
 */
using System.Collections;
using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>Reads and prints the values in a script.</summary>
static class Values
{
    public static float Seconds(string text) =>
        Parse<float>(text) is var seconds and >= 0
            ? seconds
            : throw new CommandException($"\"{text}\" is not a number of seconds.");

    /// <summary>A key by its name in any case. Digits stand for themselves, and "enter" for Return.</summary>
    public static Key Key(string name) => Parse<Key>(name.ToLowerInvariant() switch
    {
        [>= '0' and <= '9'] => "D" + name,
        "enter" => "Return",
        _ => name,
    });

    public static T Parse<T>(string text) => (T)Parse(text, typeof(T));

    public static object Parse(string text, Type type)
    {
        // A nullable type is read as the type it wraps, so no text here stands for null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            // TryParse also accepts a number such as "999" for an enum, so IsDefined turns away
            // values that have no name.
            return Enum.TryParse(type, text, ignoreCase: true, out object? choice) && Enum.IsDefined(type, choice)
                ? choice
                : throw CommandException.Unknown(type.Name.ToLowerInvariant(), text, Enum.GetNames(type));
        }

        try
        {
            return type == typeof(float) ? Numbers(text, 1)[0]
                : type == typeof(Vector2) ? new Vector2(Numbers(text, 2))
                : type == typeof(Vector3) ? new Vector3(Numbers(text, 3))
                : Convert.ChangeType(text, type);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            throw new CommandException($"Expected {Describe(type)}, not \"{text}\".");
        }
    }

    /// <summary>
    /// Arm order matters: a string is itself enumerable, so it must match before IEnumerable or it
    /// would print as a list of characters. Gone nodes and components print like null.
    /// </summary>
    public static string Format(object? value) => value switch
    {
        null or Node { IsGone: true } or Component { IsGone: true } => "none",
        bool flag => flag ? "true" : "false",
        string text => text.ReplaceLineEndings("\\n"),
        Vector2 v => $"{v.X},{v.Y}",
        Vector3 v => $"{v.X},{v.Y},{v.Z}",
        Component component => component.Node.Path,
        IEnumerable items => $"[{string.Join(',', items.Cast<object?>().Select(Format))}]",
        _ => $"{value}",
    };

    /// <summary>
    /// Throwing FormatException lets Parse word the error: "1,2" read as a Vector3 gives two
    /// numbers, not three, and becomes "Expected X,Y,Z". NaN and infinity fail the same way.
    /// </summary>
    static float[] Numbers(string text, int count)
    {
        float[] numbers = [.. text.Split(',').Select(number => float.Parse(number))];
        return numbers.Length == count && numbers.All(float.IsFinite) ? numbers : throw new FormatException();
    }

    static string Describe(Type type) => type.Name switch
    {
        nameof(Single) or nameof(Double) => "a number",
        nameof(Int32) or nameof(Int64) => "a whole number",
        nameof(Boolean) => "true or false",
        nameof(Vector2) => "X,Y",
        nameof(Vector3) => "X,Y,Z",
        _ => $"a {type.Name}, which a script cannot write",
    };
}
