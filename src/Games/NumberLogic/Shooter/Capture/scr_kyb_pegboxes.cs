namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A wall that stops bullets, each with a burst where it struck.</summary>
public sealed class scr_kyb_pegboxes : Behaviour
{
    public required Template bullet_hit_fx;
    public Template? gun_hit_fx;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Tags.Bullet)
            return;
        contact.Node.Destroy();
        Spawn(bullet_hit_fx, contact.Node.Position);
    }
}
