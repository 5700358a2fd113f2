namespace PocketArcade.RunnerAction.RobberStack;

/// <summary>
/// A robber that runs to its target once tapped. The start cube carries the same class: a robber that enters its trigger
/// is lifted onto the top of the stack, flips, and is carried by the cube while it turns upright.
/// </summary>
public sealed class scr_yq_robber : Behaviour
{
    public const string ModelName = "robber_tpose";
    public const string RunningFlag = "isRunning";
    public const string FlipFlag = "isFlip";
    public const string StartCubeTag = "start_cube";

    const float FingerHeight = 1.3f;
    const float StackStep = 1.8f;
    const float StackSetBack = 0.1f;
    const float EffectDrop = 0.9f;
    const float UprightRate = 0.3f;

    /// <summary>Tapped, and running.</summary>
    public bool clicked;

    /// <summary>Where the robber runs to. On the start cube, the point that the stacked robbers' targets are set from.</summary>
    public required Node obj_target;

    public float move_speed = 7;

    /// <summary>Stacked, and turning upright.</summary>
    public bool rotate;

    /// <summary>How far the upright turn has got; it grows each frame.</summary>
    public float ttt;

    /// <summary>Moving at the moment.</summary>
    public bool active;

    public bool done_once;

    public Node obj_con = null!;

    /// <summary>The burst under a robber that lands on the stack; the start cube's is the one used.</summary>
    public Template? obj_fx1;

    /// <summary>The finger shown over a tapped robber.</summary>
    public required Template ui_finger;

    Animator model = null!;

    protected override void OnStart()
    {
        obj_con = Scene.Tagged(Stage.ControllerTag);
        model = Node.Child(ModelName).Get<Animator>();
    }

    // A release comes only after a press that began on this robber's collider, wherever the pointer is let go.
    protected override void OnPointerUp()
    {
        clicked = true;
        Log.Info("asds");
        obj_con.Get<scr_yq_con>().moves++;
        Spawn(ui_finger, Node.Position + Vector3.Up * FingerHeight, Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        if (clicked)
        {
            Node.Position = Maths.MoveTowards(Node.Position, obj_target.Position, move_speed * Time.Delta);
            active = true;
            done_once = true;
        }
        var (at, goal) = (Node.Position, obj_target.Position);
        if (at.X == goal.X && at.Z == goal.Z)
            active = false;
        if (rotate)
        {
            Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Identity, ttt);
            ttt += Time.Delta * UprightRate;
        }
        model.SetBool(RunningFlag, active && done_once);
    }

    // A stacked robber stays over the cube, at the height where it was placed.
    protected override void OnLateFrame()
    {
        if (!rotate)
            return;
        var cube = Scene.Tagged(StartCubeTag).Position;
        Node.Position = new(cube.X, Node.Position.Y, cube.Z - StackSetBack);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Node.Tag != StartCubeTag || other.Tag != SharedTags.Player)
            return;
        var robber = other.Node.Get<scr_yq_robber>();
        robber.Node.Child(ModelName).Get<Animator>().SetBool(FlipFlag, true);
        robber.rotate = true;
        Log.Info("triggered");

        int stacked = ++obj_con.Get<scr_yq_con>().contacts;
        var cube = Node.Position;
        float height = cube.Y + StackStep * stacked;
        robber.Node.Position = new(cube.X, height, cube.Z);
        var mark = obj_target.Position;
        robber.obj_target.Position = new(mark.X, height, mark.Z - StackSetBack);
        robber.Node.SetParent(Node);

        var landing = robber.Node.Position - Vector3.Up * EffectDrop;
        Spawn(obj_fx1!, landing, Node.Rotation, parent: robber.Node);
    }
}
