namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>A loose brick that is tossed once the way the player faces.</summary>
public sealed class scr_brick : Behaviour
{
    const float Toss = 4;

    public required Node player;

    bool impulse_added;
    Body rb = null!;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (impulse_added)
            return;
        impulse_added = true;
        rb.AddImpulse(player.Forward * Toss);
    }
}
