namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Holds the runner's model to the way it faced at the start, whatever the body under it does.</summary>
public sealed class scr_kyb_char : Behaviour
{
    public Quaternion init_rot;

    protected override void OnStart() => init_rot = Node.LocalRotation;

    protected override void OnFrame() => Node.LocalRotation = init_rot;
}
