namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>
/// A bystander who waits until the player touches it, then trails its leader at a fixed distance: the player, or the
/// bystander in front of it. It falls when the bricks run out.
/// </summary>
public sealed class new_follow_script : Behaviour
{
    public const string ModelPath = "player_container/player_model";
    public const string DeathState = "m_death_A";

    const float LeaderHeight = 1.7f;
    const float OwnHeight = 1.647f;
    const float TurnDegreesPerSecond = 360;
    const float ShortestGap = 1e-5f;

    public required Node leader;
    public float dis;
    public bool following;

    Vector3 leader_pos;
    bool dead;
    scr_globalcon con = null!;
    Animator model = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(SharedTags.Controller).Get<scr_globalcon>();
        model = Node.Child(ModelPath).Get<Animator>();
    }

    protected override void OnFrame()
    {
        leader_pos = leader.Position.WithY(LeaderHeight);
        var gap = leader_pos - Node.Position;
        if (!dead)
            Node.Rotation = Maths.RotateTowards(Node.Rotation, Quaternion.Looking(gap), TurnDegreesPerSecond * Time.Delta);
        if (!following)
            return;
        if (!dead)
            Node.Position = (leader.Position - Direction(gap) * dis).WithY(OwnHeight);
        if (con.floor_cube_no <= 0)
        {
            dead = true;
            model.Play(DeathState);
        }
    }

    protected override void OnTriggerEnter(Collider other) => following |= other.Tag == SharedTags.Player;

    static Vector3 Direction(Vector3 gap) => gap.Length() is var length and > ShortestGap ? gap / length : Vector3.Zero;
}
