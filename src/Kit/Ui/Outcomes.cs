namespace PocketArcade.Kit;

/// <summary>
/// How a round ends, alike in every game: a ribbon that pops in with its verdict, confetti over the view, and a pulsing
/// button to go on. Each call adds a child node to a canvas; sizes are pixels.
/// </summary>
public static class Outcomes
{
    /// <summary>Where a verdict's ribbon sits: in the upper half, clear of the play in the middle.</summary>
    public const float BannerY = 560;

    /// <summary>Where a verdict's ribbon sits when what it talks about stands high in the view: above its button.</summary>
    public const float LowBannerY = -420;

    const float RibbonWidth = 820, RibbonHeight = 200, RibbonMargin = 90, TextSize = 112, TextLift = 8;
    const float IconY = 170, IconSize = 220, RaysSize = 680, RaysTurnSeconds = 12;
    const float CannonX = 540, CannonY = -480, CannonTilt = 22, CannonScale = 190;

    static readonly Vector2 ButtonAt = new(0, -720), ButtonSize = new(580, 170);

    extension(Node canvas)
    {
        /// <summary>A ribbon with a verdict, and an icon in slowly turning rays above it if one is given.</summary>
        public Node AddBanner(string name, string text, Color color, Sprite? icon = null, float y = BannerY)
        {
            var banner = canvas.Add(name).At(0, y).AddPopIn().Node;
            if (icon is not null)
            {
                banner.Add("rays").At(0, IconY).AddSprite(Sprites.Rays, RaysSize, color.Lighter(0.5f)).Node
                    .AddAnimator(Clips.Spin(RaysTurnSeconds));
                banner.Add("icon").At(0, IconY).AddSprite(icon, IconSize);
            }
            banner.Add("ribbon").AddSprite(Sprites.Button(RibbonWidth, RibbonHeight, color));
            banner.Add("text").At(0, TextLift).AddLabel(text, TextSize, maxWidth: RibbonWidth - RibbonMargin);
            return banner;
        }

        /// <summary>Two cannons at the lower corners that fire confetti over the view each time they are shown.</summary>
        public Node AddConfetti(string name = "confetti")
        {
            var confetti = canvas.Add(name);
            foreach (int side in (int[])[-1, 1])
            {
                confetti.Add("cannon").At(CannonX * side, CannonY).Turned(CannonTilt * side).Scaled(CannonScale)
                    .With(new Particles { Style = Effects.Confetti });
            }
            return confetti;
        }

        /// <summary>The button under a verdict, that pops in and pulses to be pressed.</summary>
        public Button AddResultButton(string name, string caption, Color color, Action? onClick = null)
        {
            var button = canvas.AddButton(name, ButtonAt, ButtonSize, color, caption, onClick);
            button.Node.AddPopIn(Clips.Pulse());
            return button;
        }

        /// <summary>A whole verdict of the family, hidden until shown. Its button does what the verdict says, else this.</summary>
        public VerdictScreen AddVerdict(Verdict verdict, Action? onButton = null) => new(canvas, verdict, onButton);
    }
}
