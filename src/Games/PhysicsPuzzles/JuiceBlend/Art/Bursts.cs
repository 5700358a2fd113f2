/*
 * Holds the effects as ready-made data of two kinds: templates, which Effects.Once builds from one
 * or more styles, and bare particle styles. All but Bubbles begin from a preset in Effects; where
 * a with expression follows, it changes only the settings it names and the preset's others carry
 * through.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The game's effects.</summary>
static class Bursts
{
    public static readonly Template Explosion =
        Effects.Once(3, Effects.Ripple(Palette.Gold), Effects.Sparks(Palette.Gold, Palette.Coral));
    public static readonly Template Smoke = Effects.Once(2.4f, Effects.Puff(Palette.Slate, Palette.Coral, Palette.Gold));
    public static readonly Template Fizzle =
        Effects.Once(1.1f, Effects.Puff(Color.White, Palette.Slate) with { Spread = 30, Gravity = -6 });
    public static readonly Template Magic =
        Effects.Once(1, Effects.Puff(Palette.Violet), Effects.Stars(Palette.Gold, Palette.Cream));
    public static readonly Template Rubble =
        Effects.Once(1, Effects.Chips(Color.Hex(0xE07A45), Palette.Cream) with { Burst = 5 });
    public static readonly Template Pulp =
        Effects.Once(2, Effects.Ripple(Color.White), Effects.Chips(Palette.Leaf, FruitArt.Red));

    public static readonly ParticleStyle Splash =
        Effects.Chips(FruitArt.Red.Lighter(), FruitArt.Blue.Lighter(), Palette.Cream) with
    {
        Sprite = Sprites.Disc,
        Burst = 2,
        Speed = (3, 6),
        Size = (0.08f, 0.2f),
        Area = new(2, 0, 0),
    };

    /// <summary>
    /// Built without a preset, so a setting left out here keeps ParticleStyle's own default. It
    /// streams by Rate: 12 a second, living 0.7 seconds on average, keeps about 8 bubbles in view.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new()
    {
        Sprite = Sprites.Ring,
        Colors = [Color.White.WithAlpha(0.5f)],
        Rate = 12,
        Life = (0.5f, 0.9f),
        Speed = (0.4f, 0.9f),
        Size = (0.12f, 0.3f),
        Spread = 10,
        SizeOverLife = [0, 1, 0.8f],
        Area = new(8.2f, 1, 0),
    };

    public static readonly ParticleStyle Gloom =
        Effects.Puff(Palette.Slate, Palette.Slate.Darker()) with { Burst = 16, Gravity = -2 };
}
