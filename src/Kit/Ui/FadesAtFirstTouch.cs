namespace PocketArcade.Kit;

/// <summary>Fades a lesson away at the player's first touch, or as soon as <see cref="Over"/> says it has served.</summary>
public sealed class FadesAtFirstTouch : Behaviour
{
    const float FadeSeconds = 0.25f;

    public Func<bool>? Over { get; init; }

    protected override void OnFrame()
    {
        if (!Input.PointerPressed && Over?.Invoke() != true)
            return;
        Node.FadeTo(0, FadeSeconds).Then(() => Node.Active = false);
        Enabled = false;
    }
}
