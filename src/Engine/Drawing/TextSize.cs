namespace PocketArcade.Engine;

/// <summary>A label's text as it is laid out and drawn.</summary>
/// <param name="Width">The widest line.</param>
/// <param name="Height">All its lines, each a line height apart.</param>
/// <param name="EmSize">The font size as drawn: the label's own, or less when the text shrank to its width.</param>
public readonly record struct TextSize(float Width, float Height, float EmSize)
{
    /// <summary>The height of capitals and digits.</summary>
    public float CapHeight => EmSize * CapEms;

    /// <summary>The font's capitals and digits are this much of an em tall.</summary>
    public const float CapEms = 0.705f;

    public static TextSize operator *(TextSize size, float scale) =>
        new(size.Width * scale, size.Height * scale, size.EmSize * scale);
}

/// <summary>Lays labels out exactly as they are drawn. Every launched game has one, headless or not.</summary>
public interface ITypesetter
{
    /// <summary>The label's size in its node's own units.</summary>
    TextSize Measure(Label label);
}
