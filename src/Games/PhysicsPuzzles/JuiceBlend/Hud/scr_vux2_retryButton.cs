/*
 * Two latches drive the button: the first held pointer starts the fade-in, and the first hold on
 * an object tagged Retry starts the spin and the reload timer. Neither is reset here, so both
 * carry on after release.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The retry button: fades in at the first touch, and reloads the level a second after it is tapped.</summary>
public sealed class scr_vux2_retryButton : Behaviour
{
    public const string Spin = "retry_spin";

    const float FadeAFrame = 0.01f;
    const float ReloadAfter = 1;

    public bool retry_tapped;

    SpriteRenderer picture = null!;
    bool ani_done, first_tap_pressed;
    float retry_timer;

    protected override void OnStart()
    {
        picture = Get<SpriteRenderer>();
        picture.Color = picture.Color.WithAlpha(0);
    }

    protected override void OnFrame()
    {
        first_tap_pressed |= Input.PointerHeld;
        // Adds 0.01 a frame, so the fade takes about 100 frames.
        if (first_tap_pressed)
            picture.Color = picture.Color.WithAlpha(MathF.Min(picture.Color.A + FadeAFrame, 1));
        if (!ani_done && Scene.Held?.Tag == Tags.Retry)
        {
            Get<Animator>().Play(Spin);
            ani_done = retry_tapped = true;
        }

        if (retry_tapped)
            retry_timer += Time.Delta;
        if (retry_timer > ReloadAfter)
            Scene.Reload();
    }
}
