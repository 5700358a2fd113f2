namespace PocketArcade.TurretDefence;

/// <summary>Two curtains that close over the view from above and below before a scene is left.</summary>
public sealed class Curtains
{
    const float Travel = Screen.Height / 2f + 20;

    /// <param name="opening">Whether the scene begins with the curtains drawing back.</param>
    public Curtains(Scene scene, bool opening)
    {
        // Curtains that open are the scene's way in, so a fade from the backdrop would only flash between them.
        if (opening)
            scene.Look = scene.Look with { FadesIn = false };
        Group = scene.AddCanvas("Curtains", order: 2);
        Upper = Add("transition_up", side: 1, opening);
        Lower = Add("transition_down", side: -1, opening);
    }

    public Node Group { get; }
    public Animator Upper { get; }
    public Animator Lower { get; }

    Animator Add(string closing, int side, bool opening)
    {
        var curtain = Group.Add(closing).At(0, side * (Screen.Height / 4f + Travel));
        curtain.AddSprite(Sprites.Square, new Vector2(Screen.Width, Screen.Height / 2f), Palette.Ink);
        curtain.Add("hem").At(0, -side * Screen.Height / 4f)
            .AddSprite(Sprites.Square, new Vector2(Screen.Width, 20), Palette.Gold);
        var close = Clip.Hold(closing, 0.45f).MoveY(Curve.Eased(0, -side * Travel, Ease.InOutQuad));
        var open = Clip.Once("open", 0.45f).MoveY(Curve.Eased(-side * Travel, 0, Ease.InOutQuad));
        return curtain.Add(new Animator(close, open) { Intro = opening ? open.Name : null });
    }
}
