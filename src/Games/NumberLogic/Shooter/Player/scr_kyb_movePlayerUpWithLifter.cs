namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Rides up with the lifter, at the height above it at which it started.</summary>
public sealed class scr_kyb_movePlayerUpWithLifter : Behaviour
{
    public required Node lifter;
    public float offset;

    protected override void OnStart() => offset = lifter.Position.Y - Node.Position.Y;

    protected override void OnLateFrame() => Node.Position = Node.Position.WithY(lifter.Position.Y - offset);
}
