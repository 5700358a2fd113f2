namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Fades debris or an effect out and removes it, some time after it is first shown.</summary>
public sealed class Lifetime : Behaviour
{
    const float FadeSeconds = 0.3f;

    public required float Seconds { get; init; }

    protected override void OnStart() => Node.FadeTo(0, FadeSeconds).Delayed(Seconds - FadeSeconds).Then(() => Node.Destroy());
}
