/*
 * Checks how marked-up text is laid out in a given width, and that the typefaces hold the glyphs
 * the text needs. The layout tests set a text and read back its letters, line count and size; the
 * glyph test reads the pixels of each glyph's field.
 */
using PocketArcade.Desktop;

namespace PocketArcade.Tests.Devices;

public sealed class TextTests
{
    readonly TextLayout layout = new();

    /// <summary>
    /// The letters come out plain, heavy, heavy and underlined, underlined, plain. Closing b leaves
    /// u open, and the unfinished "&lt;i" stays as text.
    /// </summary>
    [Fact]
    public void MisnestedTagsToggleIndependentlyAndOtherBracketsStay()
    {
        layout.Set(new() { Size = 10, Heavy = false, Text = "x<b>x<u>x</b>x</u>x<i" });
        var letters = layout.Letters.ToArray();

        Assert.Equal("xxxxx<i", string.Concat(letters.Select(letter => letter.Character)));
        Assert.Equal([false, true, true, false, false], letters[..5].Select(letter => letter.Glyph != letters[0].Glyph));
        Assert.Equal([false, false, true, true, false], letters[..5].Select(letter => letter.Underlined));
    }

    [Theory]
    [InlineData("one\r\n\ntwo", false, 3, false)]
    [InlineData("one two one two", true, 2, false)]
    [InlineData("one two one two", false, 1, true)]
    [InlineData("an unbreakableword", true, 2, true)]
    public void TextWrapsOrShrinksToItsWidth(string text, bool wraps, int lines, bool shrinks)
    {
        layout.Set(new() { Size = 10, MaxWidth = 45, Wraps = wraps, Text = text });

        // An em size below 10 means the text was shrunk. The last case does both: it breaks at the
        // space, then shrinks because the long word alone is too wide.
        Assert.Equal((lines, shrinks), (layout.LineCount, layout.EmSize < 10));
        Assert.InRange(layout.Width * layout.EmSize, 1, 45.001f);
    }

    [Theory]
    [InlineData(Typeface.HeavyFile)]
    [InlineData(Typeface.RegularFile)]
    public void LatinAndCyrillicGlyphsExistAndStayInsideTheirFields(string file)
    {
        var typeface = new Typeface(file);
        var missing = typeface[new(0x10FFF0)];
        foreach (int character in Enumerable.Range('!', 94).Concat(Enumerable.Range('А', 64)))
        {
            var glyph = typeface[new(character)];
            var field = glyph.Field!;
            byte[] levels = [.. field.Pixels.ToArray().Where((_, i) => i % 4 == 0)];
            Assert.NotSame(missing, glyph);
            Assert.Contains(levels, level => level > 128);
            // (i + 1) % Width is below 2 only in the last and first columns, where the glyph must
            // have faded out.
            Assert.DoesNotContain(levels.Where((_, i) => (i + 1) % field.Width < 2), level => level > 16);
        }
    }
}
