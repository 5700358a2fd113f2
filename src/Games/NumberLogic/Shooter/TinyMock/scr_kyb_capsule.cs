namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The ring round the runner's feet, which goes wherever he goes.</summary>
public sealed class scr_kyb_capsule : Behaviour
{
    public Node player = null!;
    public Body player_rb = null!;
    public Node[] obj_targets_array = [];
    public Node[] targets_array = [];
    public bool player_dead;
    public float rotationSpeed = 4;

    protected override void OnStart()
    {
        player = Scene.Tagged(Tags.Player);
        player_rb = player.Get<Body>();
        Node.LocalRotation = Quaternion.Identity;
        obj_targets_array = [.. Scene.AllTagged(Tags.Enemy)];
        targets_array = [.. obj_targets_array];
    }

    protected override void OnLateFrame() => Node.Position = player.Position;

    /// <summary>The target nearest to the ring, the first of equals; none of none.</summary>
    public Node? GetClosestEnemy(IReadOnlyList<Node> targets) => Node.Nearest(targets);
}
