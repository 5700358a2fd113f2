namespace PocketArcade.Kit;

/// <summary>
/// Removes its object a while after it is first shown: debris, effects, thrown things. With <see cref="FadeSeconds"/>
/// it fades out over the end of that while instead of vanishing.
/// </summary>
public sealed class Expiry : Behaviour
{
    public required float Seconds { get; init; }

    public float FadeSeconds { get; init; }

    protected override void OnStart()
    {
        if (FadeSeconds <= 0)
            Node.Destroy(Seconds);
        else
            Node.FadeTo(0, FadeSeconds).Delayed(Seconds - FadeSeconds).Then(() => Node.Destroy());
    }
}
