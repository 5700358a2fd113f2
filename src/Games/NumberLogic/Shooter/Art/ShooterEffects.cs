namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The bursts of the level and the menu.</summary>
static class ShooterEffects
{
    /// <summary>How long debris and effects take to fade out at the end of their life.</summary>
    public const float FadeSeconds = 0.3f;

    public static readonly Template CoinBreak =
        Effects.Once(3.5f, Effects.Sparks(Palette.Gold, Color.White), Effects.Ripple(Palette.Gold));

    public static readonly Template DiamondLanding = Effects.Once(
        4.5f,
        Effects.Stars(Palette.Sky, Color.White),
        Effects.Ripple(Palette.Sky),
        Effects.Chips(Color.White) with { Sprite = CoinArt.Diamond, Burst = 6, Size = (0.3f, 0.45f) });

    public static readonly Template NumberBreak =
        Effects.Once(4, Effects.Puff(Color.White, Palette.Coral), Effects.Ripple(Palette.Coral));

    public static readonly Template NewGun = OnMenu(1.2f, Effects.Sparks(Color.White, Palette.Sky), Effects.Ripple(Color.White));
    public static readonly Template Merge = OnMenu(1.7f, Effects.Stars(Palette.Gold, Color.White), Effects.Ripple(Palette.Gold));
    public static readonly Template Click = OnMenu(2, Effects.Sparks(Color.White, Palette.Gold));

    /// <summary>Drops of paint that spit from under the rising lifter.</summary>
    public static readonly ParticleStyle PaintSpill = new()
    {
        Sprite = Sprites.Disc,
        Colors = [Palette.Pink, Palette.Gold, Palette.Sky],
        Rate = 14,
        Speed = (2, 6),
        Size = (0.4f, 0.8f),
        Life = (0.5f, 0.8f),
        Area = new(26, 0, 0),
        Gravity = 22,
    };

    // The menu spawns its effects turned edge-on, so these are turned back to face the player.
    static Template OnMenu(float scale, params ParticleStyle[] styles) => () =>
    {
        var effect = new Node("effect").With(new Expiry { Seconds = 1.2f, FadeSeconds = ShooterEffects.FadeSeconds });
        effect.Add(Effects.Once(scale, styles)()).LocalRotation = Quaternion.Conjugate(Slot.EffectRotation);
        return effect;
    };
}
