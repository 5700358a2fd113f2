namespace PocketArcade.RunnerAction;

/// <summary>Destroys its object a while after it starts.</summary>
public sealed class Expiry : Behaviour
{
    public required float Seconds { get; init; }

    protected override void OnStart() => Node.Destroy(Seconds);
}
