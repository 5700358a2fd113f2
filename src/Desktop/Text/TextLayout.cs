using System.Runtime.InteropServices;
using System.Text;

namespace PocketArcade.Desktop;

/// <summary>
/// Sets a label's text in lines, in ems from its node. One instance serves every label in turn, so nothing is kept.
/// </summary>
/// <param name="traceAhead">Whether the faces trace their common characters in the background from the start.</param>
sealed class TextLayout(bool traceAhead = false)
{
    public const float LineHeight = 1.2f;

    readonly Typeface heavy = new(Typeface.HeavyFile, traceAhead), regular = new(Typeface.RegularFile, traceAhead);
    readonly List<Letter> letters = [];
    readonly List<(int Start, int End)> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public int LineCount => lines.Count;

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>The size of an em in the node's units: the label's own, or less if the text had to shrink.</summary>
    public float EmSize { get; private set; }

    public void Set(Label label)
    {
        float limit = label.MaxWidth > 0 ? label.MaxWidth / label.Size : float.PositiveInfinity;
        Read(label.Characters, label.Heavy);
        Break(label.Wraps ? limit : float.PositiveInfinity);
        Width = 0;
        for (int i = 0; i < lines.Count; i++)
            Place(i, label.Align);
        EmSize = Width > limit ? label.Size * limit / Width : label.Size;
    }

    void Read(ReadOnlySpan<char> text, bool allHeavy)
    {
        letters.Clear();
        bool bold = false, underlined = false;
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && (TakeTag(ref text, 'b', ref bold) || TakeTag(ref text, 'u', ref underlined)))
                continue;
            Rune.DecodeFromUtf16(text, out var character, out int length);
            text = text[length..];
            if (character.Value != '\r')
                letters.Add(new(character, (bold || allHeavy ? heavy : regular)[character], underlined));
        }
    }

    static bool TakeTag(ref ReadOnlySpan<char> text, char name, ref bool on)
    {
        bool opens = text.StartsWith(['<', name, '>']);
        if (!opens && !text.StartsWith(['<', '/', name, '>']))
            return false;
        on = opens;
        text = text[(text.IndexOf('>') + 1)..];
        return true;
    }

    // Lines break only at spaces. A word that is too long by itself makes the whole text shrink.
    void Break(float limit)
    {
        lines.Clear();
        int start = 0, lastSpace = -1;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            width += letters[i].Glyph.Advance;
            if (letters[i].Character.Value == ' ')
                lastSpace = i;
            else if (width > limit && lastSpace > start && letters[i].Character.Value != '\n')
                EndLine(i = lastSpace);
            else if (letters[i].Character.Value == '\n')
                EndLine(i);
        }
        EndLine(letters.Count);

        void EndLine(int end)
        {
            lines.Add((start, end));
            if (end < letters.Count)
                letters[end] = letters[end] with { Underlined = false };
            (start, width) = (end + 1, 0);
        }
    }

    void Place(int line, TextAlign align)
    {
        var members = CollectionsMarshal.AsSpan(letters)[lines[line].Start..lines[line].End];
        float width = 0;
        foreach (var letter in members)
            width += letter.Glyph.Advance;
        Width = MathF.Max(Width, width);

        float left = align switch { TextAlign.Left => 0, TextAlign.Right => -width, _ => -width / 2 };
        var pen = new Vector2(left, ((lines.Count - 1) / 2f - line) * LineHeight - Typeface.CapHeight / 2);
        foreach (ref var letter in members)
        {
            letter = letter with { Pen = pen };
            pen.X += letter.Glyph.Advance;
        }
    }

    /// <param name="Pen">Where the letter starts on its baseline.</param>
    public readonly record struct Letter(Rune Character, Glyph Glyph, bool Underlined, Vector2 Pen = default);
}
