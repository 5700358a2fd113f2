/*
 * Gathers the quiz's look: the drawings and colours are made once and shared, while the clip and
 * the effect templates are built anew at each read. QuizScene passes them to the marks, the
 * buttons and scr_zj_con.
 */
namespace PocketArcade.NumberLogic.SortingQuiz;

/// <summary>The quiz's colours, marks and bursts.</summary>
public static class QuizArt
{
    public static readonly (Color Top, Color Bottom) Backdrop = (Color.Hex(0xFFB38A), Color.Hex(0xC45FD0));

    /// <summary>The buttons' colours, by category. None is white, so that the white of a tap shows.</summary>
    public static readonly IReadOnlyList<Color> Buttons = [Palette.Coral, Palette.Violet, Palette.Sky, Palette.Leaf];

    public static readonly Drawing Tick = Badge(Palette.Leaf, Shape.Svg("M27 52 L 43 68 L 74 33").Thick(15));
    public static readonly Drawing Cross =
        Badge(Palette.Coral, Shape.Svg("M33 33 L 67 67").Thick(15) + Shape.Svg("M67 33 L 33 67").Thick(15));

    /// <summary>
    /// Bears the name scr_zj_con.PopIn because scr_zj_con.Show plays it by that name.
    /// </summary>
    public static Clip MarkPopIn => Clip.Once(scr_zj_con.PopIn, 0.35f).Scale(Curve.Eased(0, 1, Ease.OutBack)).TurnZ([-25, 0]);

    public static Template Confetti => Effects.Once(1.6f, Effects.Confetti, Effects.Stars(Palette.Gold, Palette.Pink));

    public static Template Ring => Effects.Once(3.2f, Effects.Ripple(Palette.Cream));

    /// <summary>
    /// Glyph points lie in the same 100 by 100 space as the disc.
    /// </summary>
    static Drawing Badge(Color color, Shape glyph) =>
        new(100, 100, pen => pen.Toy(Shape.Circle(50, 50, 44), color).Fill(glyph, Color.White));
}
