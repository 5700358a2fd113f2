namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// A walker waiting at the start of its path of markers. A tap on it sends it along the path, point by point; at the end
/// it turns to the piggy bank and, unless the level has failed, clears its path from the ground and counts as home.
/// </summary>
public sealed class scr_xo_player : Behaviour
{
    public const int MostPoints = 8;
    public const float WalkHeight = 0.5f;
    public const float LineHeight = 0.293f;

    const float Arrived = 0.001f;
    const float TinySide = 0.00001f;

    static readonly Color MarkerColor = new(0.4f, 0.4f, 0.4f), LineColor = new(0.9f, 0.9f, 0.9f), LineGlow = new(0.7f, 0.7f, 0.7f);

    /// <summary>The path points in walking order; the last is the end of the path.</summary>
    public required Node[] locations;

    public float movementSpeed = 5;
    public float rot_speed = 10;
    public int currentLocationIndex;
    public Node? currentDestination;

    /// <summary>What the walker faces once it is home.</summary>
    public required Node piggy;

    public bool tapped;
    public bool runAni_started;

    /// <summary>Home: the path is done.</summary>
    public bool endIdleAni_started;

    public Node model = null!;
    public Vector3[] startPoint = [];
    public Vector3[] endPoint = [];
    public float lineWidth = 0.1f;
    public Node?[] LineObjs = new Node?[10];

    scr_xo_con con = null!;
    Animator animator = null!;
    int tapMask;

    public void SetNextDestination()
    {
        currentLocationIndex++;
        currentDestination = currentLocationIndex < locations.Length ? locations[currentLocationIndex] : null;
    }

    /// <summary>Lays segment i of the path on the ground: a flat light strip from its start to its end.</summary>
    public void CreateLine(int i)
    {
        var line = Scene.Add("GreyLine");
        LineObjs[i] = line;
        var (from, to) = (startPoint[i], endPoint[i]);
        var side = Vector3.Cross(to - from, Vector3.Up);
        side = side.Length() < TinySide ? Vector3.Zero : side.Normalized * (lineWidth * 0.5f);
        Vertex Corner(Vector3 at) => new(at, Vector3.Up, Color.White);
        var mesh = new Mesh([Corner(from + side), Corner(to + side), Corner(to - side), Corner(from - side)], [0, 1, 2, 0, 2, 3]);
        line.Add(new MeshRenderer { Mesh = mesh, Color = LineColor, Emission = LineGlow, CastsShadow = false });
    }

    protected override void OnStart()
    {
        con = Scene.Tagged(SharedTags.Controller).Get<scr_xo_con>();
        tapMask = ~Layers.Mask(Game.Definition.Layers[WalkerParts.CoinLayer]);
        currentDestination = locations[0];
        for (int i = 0; i < locations.Length - 1; i++)
        {
            var marker = locations[i].Get<MeshRenderer>();
            (marker.Color, marker.Emission) = (MarkerColor, MarkerColor);
        }
        model = Node.Child(WalkerParts.Model);
        animator = model.Get<Animator>();
        LayPath();
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed && IsMine(Physics.Raycast(Scene.Camera.RayThrough(Input.Pointer), layerMask: tapMask)))
            tapped = true;
        if (!tapped)
            return;
        if (currentDestination is { } destination)
            WalkTo(destination);
        else
            StayHome();
    }

    // A collider counts as the walker's when the body it belongs to is the walker's, as the sensor's does and a coin's,
    // with a body of its own, does not.
    bool IsMine(Hit? hit) => hit is { } found && (found.Node.FindAbove<Body>()?.Node ?? found.Node) == Node;

    void LayPath()
    {
        startPoint = new Vector3[MostPoints];
        endPoint = new Vector3[MostPoints];
        var from = Node.Position;
        for (int k = 0; k < locations.Length; k++)
        {
            var to = locations[k].Position;
            startPoint[k] = from.WithY(LineHeight);
            endPoint[k] = to.WithY(LineHeight);
            from = to;
        }
        for (int k = 0; k < locations.Length; k++)
            CreateLine(k);
    }

    void WalkTo(Node destination)
    {
        var goal = destination.Position.WithY(WalkHeight);
        Node.Position = Maths.MoveTowards(Node.Position.WithY(WalkHeight), goal, movementSpeed * Time.Delta);
        TurnTo(goal);
        if ((goal - Node.Position).WithY(0).Length() < Arrived)
            SetNextDestination();
        if (!runAni_started)
        {
            animator.SetBool(WalkerParts.Running, true);
            runAni_started = true;
        }
    }

    void StayHome()
    {
        TurnTo(piggy.Position);
        if (endIdleAni_started)
            return;
        animator.SetBool(WalkerParts.Running, false);
        if (!con.fail)
        {
            ClearPath();
            con.players_won++;
        }
        endIdleAni_started = true;
    }

    void ClearPath()
    {
        foreach (var line in LineObjs)
            line?.Get<MeshRenderer>().Enabled = false;
        for (int i = 0; i < locations.Length - 1; i++)
            locations[i].Get<MeshRenderer>().Enabled = false;
    }

    // Looking along the level ground, never up or down; a point right overhead gives no way to look, and no turn.
    void TurnTo(Vector3 point)
    {
        var along = (point - Node.Position).WithY(0);
        if (along.Normalized == Vector3.Zero)
            return;
        Node.Rotation = Quaternion.Lerp(Node.Rotation, Quaternion.Looking(along), Maths.Clamp01(Time.Delta * rot_speed));
    }
}
