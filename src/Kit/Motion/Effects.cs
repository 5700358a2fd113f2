namespace PocketArcade.Kit;

/// <summary>
/// Ready-made particle styles, sized for a thing about one unit across. Scale the node to resize one
/// (by about 200 on a canvas), and use <c>with</c> to change it.
/// </summary>
public static class Effects
{
    /// <summary>The sorting order of effects: over pieces and labels, under hints.</summary>
    public const int Order = 800;

    /// <summary>A burst of stars, for a reward.</summary>
    public static ParticleStyle Stars(params Color[] colors) =>
        new()
        {
            Sprite = Sprites.Star,
            Colors = colors,
            Burst = 14,
            Speed = (2, 5),
            Size = (0.16f, 0.34f),
            Drag = 4,
            Gravity = 2,
            Spin = 360,
        };

    /// <summary>A quick spray, for a hit.</summary>
    public static ParticleStyle Sparks(params Color[] colors) =>
        new()
        {
            Sprite = Sprites.Sparkle,
            Colors = colors,
            Burst = 9,
            Life = (0.2f, 0.4f),
            Speed = (2, 5),
            Size = (0.2f, 0.4f),
            Drag = 6,
        };

    /// <summary>Tumbling pieces, for something that breaks.</summary>
    public static ParticleStyle Chips(params Color[] colors) =>
        new()
        {
            Sprite = Sprites.Chip,
            Colors = colors,
            Burst = 10,
            Life = (0.5f, 0.9f),
            Speed = (1.5f, 4),
            Spread = 75,
            Gravity = 11,
            Spin = 540,
        };

    /// <summary>One ring that spreads and fades.</summary>
    public static ParticleStyle Ripple(Color color) => new()
    {
        Sprite = Sprites.Ring,
        Colors = [color],
        Burst = 1,
        Life = (0.4f, 0.4f),
        Speed = (0, 0),
        Size = (1.8f, 1.8f),
        SizeOverLife = Curve.Eased(0.2f, 1, Ease.OutCubic),
        AlphaOverLife = [1, 0],
    };

    /// <summary>A cloud of smoke or dust.</summary>
    public static ParticleStyle Puff(params Color[] colors) => new()
    {
        Sprite = Sprites.Puff,
        Colors = colors,
        Burst = 9,
        Life = (0.45f, 0.8f),
        Speed = (0.8f, 2.4f),
        Size = (0.45f, 0.8f),
        SizeOverLife = [0.5f, 1, 0.8f, 0],
        Drag = 4,
        Gravity = -1,
        Spin = 90,
    };

    /// <summary>A steady twinkle over an area, for something precious.</summary>
    public static ParticleStyle Twinkle(Vector2 area, params Color[] colors) =>
        new()
        {
            Sprite = Sprites.Sparkle,
            Colors = colors,
            Rate = 5,
            Speed = (0, 0.15f),
            Area = area.WithZ(0),
            SizeOverLife = [0, 1, 0],
        };

    /// <summary>A fountain of confetti, about six units high.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Sprite = Sprites.Chip,
        Colors = Palette.Accents,
        Burst = 70,
        Life = (1.8f, 3),
        Speed = (6, 17),
        Size = (0.16f, 0.28f),
        SizeOverLife = Curve.Keys((0.8f, 1), (1, 0)),
        Spread = 32,
        Gravity = 6,
        Drag = 2,
        Spin = 500,
    };

    /// <summary>A template for an effect that plays its styles together once and removes itself.</summary>
    public static Template Once(float scale, params ParticleStyle[] styles) => () =>
    {
        var effect = new Node("effect").Scaled(scale);
        var longest = styles.MaxBy(style => style.Life.Max);
        foreach (var style in styles)
            effect.Add(new Particles { Style = style, Order = Order, RemovesItself = style == longest });
        return effect;
    };
}
