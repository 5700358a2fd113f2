namespace PocketArcade.Kit;

/// <summary>
/// A count written short: from a threshold on, in whole thousands, millions or billions, cut and never rounded up, so
/// that no text runs to ten digits or shows more than there is. <c>label.Show($"{ShortNumber.Of(money)}$")</c> writes
/// 125,400 as "125K". A unit after the first takes over at ten of it: 9999K, then 10M.
/// In a frame step, <c>label.ShowShort("", ShortNumber.Of(money), "$")</c> allocates nothing, even before the runtime has
/// optimised the text's code for this type.
/// </summary>
public readonly struct ShortNumber : ISpanFormattable
{
    /// <summary>The most characters that a number needs: a long's digits and sign, and its unit.</summary>
    public const int Longest = 21;

    readonly long whole;
    readonly float single;
    readonly bool isSingle;
    readonly char unit;

    ShortNumber(long whole, float single, bool isSingle, char unit) =>
        (this.whole, this.single, this.isSingle, this.unit) = (whole, single, isSingle, unit);

    /// <param name="from">The smallest amount that is cut short; below it the amount is written whole.</param>
    /// <param name="units">The letters of the units in turn, as many as are wanted: "KMB", or "k" for thousands alone.</param>
    public static ShortNumber Of(long amount, long from = 100_000, string units = "KMB")
    {
        int index = UnitIndex(amount, from, units);
        return index < 0
            ? new(amount, 0, false, '\0')
            : new(amount / Scales[index], 0, false, units[index]);
    }

    /// <summary>The same for a fractional amount, which is written whole with the format given, if any.</summary>
    public static ShortNumber Of(float amount, float from = 100_000, string units = "KMB")
    {
        int index = UnitIndex(amount, from, units);
        return index < 0
            ? new(0, amount, true, '\0')
            : new(0, MathF.Floor(amount / Scales[index]), true, units[index]);
    }

    /// <summary>Thousands, millions, billions, trillions.</summary>
    static ReadOnlySpan<long> Scales => [1_000, 1_000_000, 1_000_000_000, 1_000_000_000_000];

    /// <summary>Whether the amount was cut short.</summary>
    public bool IsCut => unit != '\0';

    public override string ToString() => ToString(null, null);

    public string ToString(string? format, IFormatProvider? formatProvider)
    {
        Span<char> text = stackalloc char[64];
        return TryFormat(text, out int written, format, formatProvider) ? new string(text[..written]) : "";
    }

    /// <summary>Writes the number; a format applies only to an amount that is written whole.</summary>
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        if (!IsCut)
        {
            return isSingle
                ? single.TryFormat(destination, out charsWritten, format, provider)
                : whole.TryFormat(destination, out charsWritten, format, provider);
        }
        bool fits = isSingle
            ? single.TryFormat(destination, out charsWritten, default, provider)
            : whole.TryFormat(destination, out charsWritten, default, provider);
        if (!fits || charsWritten >= destination.Length)
            return false;
        destination[charsWritten++] = unit;
        return true;
    }

    // Which unit an amount takes, or -1 for none.
    static int UnitIndex(double amount, double from, string units)
    {
        if (units.Length == 0 || amount < from)
            return -1;
        int index = 0;
        while (index + 1 < Math.Min(units.Length, Scales.Length) && amount >= 10.0 * Scales[index + 1])
            index++;
        return index;
    }

    /// <summary>Writes the number, allocating nothing, into a buffer of at least <see cref="Longest"/> characters.</summary>
    public ReadOnlySpan<char> Write(Span<char> buffer) =>
        TryFormat(buffer, out int written, default, null) ? buffer[..written] : [];
}

/// <summary>Short numbers on labels.</summary>
public static class ShortNumbers
{
    extension(Label label)
    {
        /// <summary>Shows a short number between two texts, allocating only when the text changes.</summary>
        public void ShowShort(ReadOnlySpan<char> before, ShortNumber number, ReadOnlySpan<char> after = default)
        {
            Span<char> digits = stackalloc char[ShortNumber.Longest];
            label.Show($"{before}{number.Write(digits)}{after}");
        }
    }
}
