namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Throws up a puff and sparks where a racer runs into a block or a wall, so that a sudden stop reads as a hit.</summary>
public sealed class Bumps : Behaviour
{
    // A graze along a face is no hit.
    const float HardestGraze = 3;

    static readonly Template Bump = Effects.Once(1.4f, Effects.Puff(Color.White), Effects.Sparks(Palette.Gold, Color.White));

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag is Tags.Block or Tags.Wall && contact.RelativeVelocity.WithY(0).Length() > HardestGraze)
            Spawn(Bump, contact.Point);
    }
}
