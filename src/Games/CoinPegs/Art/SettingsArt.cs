/*
 * Draws round buttons of one size by putting a glyph on a coloured disc. The gears and the
 * speakers each have a small helper that supplies the glyph, and all go through the same button
 * method, which paints the disc first and then hands the pen on.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The round buttons of the settings bar.</summary>
public static class SettingsArt
{
    public static readonly Drawing Gear = GearButton(Palette.Violet);
    public static readonly Drawing GearVariant1 = GearButton(Palette.Sky);
    public static readonly Drawing GearVariant2 = GearButton(Palette.Mint);
    public static readonly Drawing SoundOn = Speaker(Palette.Violet, "M60 41 Q66 48 60 55 M68 34 Q79 48 68 62");
    public static readonly Drawing SoundOff = Speaker(Palette.Slate, "M61 41 L 75 55 M75 41 L 61 55");

    /// <summary>
    /// The tick has the disc's colour, so it looks cut out of the white shield. Change both
    /// together.
    /// </summary>
    public static readonly Drawing Privacy = Button(Palette.Violet, pen => pen
        .Outlined(Shape.Svg("M50 24 L 70 31 Q72 60 50 73 Q28 60 30 31Z"), Color.White, 3)
        .Stroke(Shape.Svg("M41 47 L 48 54 L 60 40"), Palette.Violet, 5));

    static Drawing GearButton(Color color) => Button(color, pen => pen.Stamp(Icons.Gear, 50, 48, 62));

    /// <summary>
    /// The marks are an open path, thickened and joined to the speaker so that one outline style
    /// fits both.
    /// </summary>
    static Drawing Speaker(Color color, string marks) => Button(color, pen => pen
        .Outlined(Shape.Svg("M25 41 H36 L 50 30 V66 L 36 55 H25Z").Grown(2) + Shape.Svg(marks).Thick(5), Color.White, 2.5f));

    static Drawing Button(Color color, Action<Pen> glyph) =>
        new(100, 100, pen => glyph(pen.Toy(Shape.Circle(50, 50, 45), color)));
}
