namespace PocketArcade.CoinPegs;

/// <summary>
/// Eases an offer in and out, presses it and dims it.
/// Each follows its own bool of the animator, so they can overlap.
/// </summary>
public sealed class OfferLook : Behaviour
{
    const float AppearSeconds = 0.25f, ReactSeconds = 0.1f;
    const float HiddenScale = 0.5f, PressedScale = 0.9f, DimmedOpacity = 0.5f;

    Animator animator = null!;
    Vector3 fullScale;
    float shown, pressed, dimmed;

    /// <summary>The bool that shows the offer; without one it always shows.</summary>
    public string? ShownWhen { get; init; }

    protected override void OnStart() => (animator, fullScale) = (Get<Animator>(), Node.LocalScale);

    protected override void OnLateFrame()
    {
        shown = ShownWhen is null ? 1 : Follow(shown, ShownWhen, AppearSeconds);
        pressed = Follow(pressed, "clicked", ReactSeconds);
        dimmed = Follow(dimmed, "noAds", AppearSeconds);

        float growth = HiddenScale + (1 - HiddenScale) * Ease.OutBack.At(shown);
        Node.LocalScale = fullScale * growth * Maths.Lerp(1, PressedScale, pressed);
        Node.Opacity = shown * Maths.Lerp(1, DimmedOpacity, dimmed);
    }

    float Follow(float value, string parameter, float seconds) =>
        Maths.MoveTowards(value, animator.GetBool(parameter) ? 1 : 0, Time.Delta / seconds);
}
