/*
 * Maps elapsed progress to eased progress, exactly 0 at or before the start and 1 at or after the
 * end, with OutCubic and OutBack computed by mirroring their In forms.
 */
namespace PocketArcade.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutSine, InBack, OutBack, OutBounce, OutElastic }

public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t is about 0.63 (1.70158 / 2.70158); at t = 0.5 it gives about
    /// -0.09.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The progress at a time in 0..1. Some eases overshoot.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI + t * MathF.PI)) * (1 - t) * (1 - t),
        Ease.OutElastic => 1 - MathF.Cos(t * 6.5f * MathF.PI) * MathF.Pow(2, -9 * t),
        _ => t,
    };
}
