namespace PocketArcade.Kit;

/// <summary>A verdict on a canvas: hidden until shown, when its ribbon pops in, its confetti fires and its button pulses.</summary>
public sealed class VerdictScreen
{
    const float LineGap = 150, LineSize = 56, LineWidth = 900;

    // A soft dark cloud behind the ribbon keeps its words readable over a bright or busy scene.
    const float CloudWidth = 1300, CloudHeight = 460, CloudDarkness = 0.3f;

    internal VerdictScreen(Node canvas, Verdict verdict, Action? onButton)
    {
        EndsPlay = verdict.EndsPlay;
        // The screen's own picture is a shade over the whole view, clear unless the verdict asks for one: a game may light
        // it as the screen's picture. With no shade, a soft cloud lies behind the ribbon alone.
        Screen = canvas.Add(verdict.ScreenName).Hidden()
            .With(new Animator(Clips.FadeIn()) { Intro = Clips.FadeInName, Unscaled = true });
        Screen.AddSprite(Sprites.Square, Engine.Screen.Size, Palette.Ink.WithAlpha(verdict.Shade));
        if (verdict.Shade == 0)
            Screen.Add("cloud").At(0, verdict.Y)
                .AddSprite(Sprites.Glow, new Vector2(CloudWidth, CloudHeight), Palette.Ink.WithAlpha(CloudDarkness));
        if (verdict.Showers)
            Confetti = Screen.AddConfetti();
        Banner = Screen.AddBanner("banner", verdict.Text, verdict.Ribbon, verdict.Picture, verdict.Y);
        if (verdict.Line is { } line)
            Line = Banner.Add("line").At(0, -LineGap).AddLabel(line, LineSize, maxWidth: LineWidth);
        if (verdict.Button is { } caption)
        {
            string name = verdict.ButtonName ?? (verdict.Won ? "next" : "retry");
            Button = Screen.AddResultButton(name, caption, verdict.Press, verdict.OnButton ?? onButton);
        }
    }

    /// <summary>
    /// The object that is shown and hidden, whose own picture is the shade. Games that look their verdicts up by name find
    /// this one.
    /// </summary>
    public Node Screen { get; }

    public Node Banner { get; }

    public Label? Line { get; }

    public Button? Button { get; }

    public Node? Confetti { get; }

    public bool Shown => Screen.Active;

    public bool EndsPlay { get; }

    public void Show() => Screen.Active = true;

    public void Hide() => Screen.Active = false;
}
