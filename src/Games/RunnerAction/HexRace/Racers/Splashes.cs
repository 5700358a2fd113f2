namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Throws up spray when the racer on the same object hits the water, and leaves a wake while it swims.</summary>
public sealed class Splashes : Behaviour
{
    public required Particles Spray { get; init; }
    public required Particles Wake { get; init; }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Tags.Water)
            return;
        Spray.Play();
        Wake.Play();
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Tag == Tags.Water)
            Wake.Stop();
    }
}
