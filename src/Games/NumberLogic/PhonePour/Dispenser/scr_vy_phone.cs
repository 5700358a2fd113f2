namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>A phone: it stops dead on another phone, so that the pile grows where they land.</summary>
public sealed class scr_vy_phone : Behaviour
{
    Body body = null!;

    protected override void OnStart() => body = Get<Body>();

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == Tags.Item)
            body.Velocity = Vector3.Zero;
    }
}
