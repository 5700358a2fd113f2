/*
 * Builds a new, separate node tree on each call: a canvas root and, under it, one panel that holds
 * the visible parts. The returned root carries the LevelGoalUIManager_ZV with its references to
 * the label, the bar and the rays.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The template of the new art's goal panel. It goes on the canvas, so its sizes are pixels.</summary>
static class GoalPanel
{
    const float Y = 885;
    const float IntroDrop = 520;
    static readonly Vector2 BarSize = new(650, 84);

    public static Node Create()
    {
        var root = new Node("LevelGoal").At(0, Y).With(new Canvas());
        var panel = root.Add("panel");
        var sunRay = panel.Add("sunRay").Hidden();
        sunRay.AddSprite(Sprites.Rays, 1000, Palette.Gold);
        panel.Add("rim").AddSprite(HudArt.GoalRim);
        var fill = panel.AddBar("bar", Vector2.Zero, BarSize, Palette.Leaf);
        panel.Add("star").At(BarSize.X / 2 - 14, 2).Turned(-10).AddSprite(Icons.Star, 124);
        var text = panel.Add("goalText").At(-14, 2).AddLabel("", 54, maxWidth: 500);

        var caption = panel.Add("caption").At(0, 130).AddLabel("Reach the goal!", 80, Palette.Gold).Node;
        caption.Opacity = 0;
        // The clip moves the panel, not the root, so it ends at the height that Y gives. Of its
        // 3.2 seconds the panel spends 2.4 lowered by 520 pixels, then rises home; the caption has
        // faded out by 2.56.
        panel.AddAnimator(Clip.Once("newLvlGoalIntro", 3.2f)
            .MoveY(Curve.Keys((0.75f, -IntroDrop), (1, 0)))
            .Scale(Curve.Keys((0, 0), (0.1f, 1.35f), (0.16f, 1.2f), (0.75f, 1.2f), (1, 1)))
            .On("caption").Fade(Curve.Keys((0.7f, 1), (0.8f, 0))));
        return root.With(new LevelGoalUIManager_ZV { goalText = text, fillImage = fill, canvasGroup = root, sunRay = sunRay });
    }
}
