namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>A boulder held where it lies until a stone or the gold touches it; then it is free to roll.</summary>
public sealed class scr_boulder : Behaviour
{
    public Body rb = null!;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag is ScrapeTags.Stone or ScrapeTags.Gold)
            rb.Locks = Locks.None;
    }
}
