/*
 * Lays out a label's text, turns its node's matrix into a sheet measured in ems, and adds a
 * rectangle to the batch for each letter that has a field. AddLetters runs once per ink, and joins
 * neighbouring underlined letters into one line as it goes. Place walks the same layout
 * beforehand. Both share one layout, whose letters hold only until its next Set.
 */
namespace PocketArcade.Desktop;

/// <summary>Turns labels into quads: first every letter's outline, then every letter.</summary>
sealed class LabelPainter(QuadBatch quads)
{
    const float OutlineEms = 0.115f;
    const float UnderlineDropEms = 0.14f, UnderlineRadiusTexels = 3;

    readonly TextLayout layout = new(traceAhead: true);
    readonly AtlasImage dot = DistanceField.Disc(UnderlineRadiusTexels);

    /// <summary>Puts the letters that a label is drawn from into their texture now, before anything is drawn.</summary>
    public void Place(Label label)
    {
        // Put as a negation so that a size that is not a number is turned away too.
        if (label.Characters.IsEmpty || !(label.Size > 0))
            return;
        layout.Set(label);
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Glyph.Field is { } field)
                quads.Use(field);
            if (letter.Underlined)
                quads.Use(dot);
        }
    }

    public void Paint(in DrawItem item, Label label, in Viewpoint viewpoint)
    {
        if (label.Characters.IsEmpty || !(label.Size > 0))
            return;
        layout.Set(label);
        var ems = viewpoint.SheetOf(item.Matrix, label.FacesCamera).Scaled(new(layout.EmSize));
        // Text aligned left or right runs its whole width to one side of the origin, so the full
        // width counts here, not half.
        float radius = ems.X.Length() * (layout.Width + 1) + ems.Y.Length() * layout.LineCount * TextLayout.LineHeight;
        // The geometric mean of the two directions: 100 along X and 25 along Y count as 50.
        float pixelsPerEm = MathF.Sqrt(viewpoint.PixelsAlong(ems.Origin, ems.X) * viewpoint.PixelsAlong(ems.Origin, ems.Y));
        if (!(pixelsPerEm > 1) || !viewpoint.Frustum.Touches(ems.Origin, radius))
            return;

        float pixelsPerTexel = pixelsPerEm / Typeface.TexelsPerEm;
        float clarity = viewpoint.Clarity(ems.Origin);
        if (label.Outline.A > 0)
        {
            // The outline is hollow, so that it does not darken a letter that is fading.
            float swell = OutlineEms * Typeface.TexelsPerEm;
            var contour = DistanceField.Contour(pixelsPerTexel, swell, hollow: 1 / pixelsPerTexel);
            AddLetters(ems, new(QuadVertex.TintOf(label.Outline, item.Color.A * clarity), contour, swell + 1 / pixelsPerTexel));
        }
        AddLetters(ems, new(QuadVertex.TintOf(item.Color, clarity), DistanceField.Contour(pixelsPerTexel), 1 / pixelsPerTexel));
    }

    void AddLetters(in Sheet ems, in Ink ink)
    {
        var letters = layout.Letters;
        // Where the current underlined run starts; a plain letter moves it one past itself. With
        // letters 2 to 4 underlined, letter 1 sets it to 2 and letter 4 draws the line. TextLayout
        // clears the mark on the space or newline that ends a line, so no run spans two lines.
        int underlineStart = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            var (_, glyph, underlined, pen) = letters[i];
            if (glyph.Field is { } field && ink.Half(field) is var half)
                quads.AddRectangle(field, Texels(ems, pen + glyph.Middle), -half, half, ink.Tint, ink.Contour);
            if (!underlined)
                underlineStart = i + 1;
            else if (i + 1 == letters.Length || !letters[i + 1].Underlined)
                AddUnderline(ems, letters[underlineStart].Pen, pen + new Vector2(glyph.Advance, 0), ink);
        }
    }

    // The two halves of a dot, with its middle column stretched between them.
    void AddUnderline(in Sheet ems, Vector2 from, Vector2 to, in Ink ink)
    {
        const float Sliver = 0.01f;
        var drop = new Vector2(0, -UnderlineDropEms);
        var half = ink.Half(dot);
        // The rectangle is only 0.02 texels wide, so its X axis is lengthened to match: for a run
        // of 3 ems it is 150 times an em, and 0.02 × 150 = 3.
        var middle = Texels(ems, (from + to) / 2 + drop) with { X = ems.X * (to.X - from.X) / (2 * Sliver) };
        quads.AddRectangle(dot, Texels(ems, from + drop), -half, half with { X = 0 }, ink.Tint, ink.Contour);
        quads.AddRectangle(dot, middle, new(-Sliver, -half.Y), new(Sliver, half.Y), ink.Tint, ink.Contour);
        quads.AddRectangle(dot, Texels(ems, to + drop), -half with { X = 0 }, half, ink.Tint, ink.Contour);
    }

    static Sheet Texels(in Sheet ems, Vector2 at) => new(ems.At(at), ems.X / Typeface.TexelsPerEm, ems.Y / Typeface.TexelsPerEm);

    /// <param name="Reach">How many texels beyond a shape's edge the ink can go.</param>
    readonly record struct Ink(Vector4 Tint, Vector3 Contour, float Reach)
    {
        /// <summary>
        /// A letter's field has a margin of Spread texels on each side. The part the ink cannot
        /// reach is trimmed off; a reach beyond Spread trims nothing.
        /// </summary>
        public Vector2 Half(AtlasImage field) => field.Size / 2 - new Vector2(MathF.Max(DistanceField.Spread - Reach, 0));
    }
}
