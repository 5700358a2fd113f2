/*
 * Builds the text of an interpolated log message only when the log will keep it. For such a
 * message the compiler creates the matching handler, giving it the log, then calls an Append
 * method for each literal and hole. When isKept comes back false it skips those calls and never
 * evaluates the holes, so no hole may have a side effect that play relies on. The two structs
 * differ only in the level they ask about.
 */
using System.Runtime.CompilerServices;

namespace PocketArcade.Engine;

/// <summary>An interpolated text for <see cref="Log.Info(ref InfoText)"/>, built only when the log keeps information.</summary>
[InterpolatedStringHandler]
public ref struct InfoText
{
    DefaultInterpolatedStringHandler builder;

    public InfoText(int literalLength, int formattedCount, Log log, out bool isKept)
    {
        // Log's method is still called for a dropped message, so it reads the answer from here.
        // With Level at Warning, Keeps(Info) is false and builder stays default, renting no
        // buffer.
        IsKept = isKept = log.Keeps(LogLevel.Info);
        if (isKept)
            builder = new(literalLength, formattedCount);
    }

    internal bool IsKept { get; }

    public void AppendLiteral(string value) => builder.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => builder.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => builder.AppendFormatted(value, format);

    public void AppendFormatted(ReadOnlySpan<char> value) => builder.AppendFormatted(value);

    public void AppendFormatted(string? value) => builder.AppendFormatted(value);

    /// <summary>
    /// A hole with an alignment, such as {x,5}, comes here, which boxes a value type.
    /// </summary>
    public void AppendFormatted(object? value, int alignment = 0, string? format = null) =>
        builder.AppendFormatted(value, alignment, format);

    internal string ToStringAndClear() => builder.ToStringAndClear();
}

/// <summary>An interpolated text for <see cref="Log.Warning(ref WarningText)"/>, built only when the log keeps warnings.</summary>
[InterpolatedStringHandler]
public ref struct WarningText
{
    DefaultInterpolatedStringHandler builder;

    public WarningText(int literalLength, int formattedCount, Log log, out bool isKept)
    {
        IsKept = isKept = log.Keeps(LogLevel.Warning);
        if (isKept)
            builder = new(literalLength, formattedCount);
    }

    internal bool IsKept { get; }

    public void AppendLiteral(string value) => builder.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => builder.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => builder.AppendFormatted(value, format);

    public void AppendFormatted(ReadOnlySpan<char> value) => builder.AppendFormatted(value);

    public void AppendFormatted(string? value) => builder.AppendFormatted(value);

    public void AppendFormatted(object? value, int alignment = 0, string? format = null) =>
        builder.AppendFormatted(value, alignment, format);

    /// <summary>
    /// Also gives back the builder's rented buffer, so Log calls it once, and only when IsKept.
    /// </summary>
    internal string ToStringAndClear() => builder.ToStringAndClear();
}
