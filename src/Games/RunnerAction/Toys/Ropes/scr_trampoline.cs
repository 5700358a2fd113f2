namespace PocketArcade.RunnerAction.Toys;

/// <summary>Throws the player back up along its own up axis each time it lands.</summary>
public sealed class scr_trampoline : Behaviour
{
    public const float Kick = 15000;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == scr_car_rope_cube.PlayerTag && contact.Node.FindAbove<Body>() is { } body)
            body.AddImpulse(contact.Node.Up * Kick);
    }
}
