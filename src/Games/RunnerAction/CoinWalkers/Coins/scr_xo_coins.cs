namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// A walker's stack: coin plates in a spiral column in front of it, every other one a shade darker. Once the walker is
/// home it hands them over into the piggy bank's intake, top plate first, one at a time.
/// </summary>
public sealed class scr_xo_coins : Behaviour
{
    const float Lift = 0.3f, Ahead = 0.425f, TurnStep = 0.1f;
    const float Darker = 0.9f;
    const float IntakeShare = 0.75f, Drop = 2;
    const float Pause = 0.00001f;

    /// <summary>One plate: a mesh, and a "top_coin" whose child "rest" holds the coins under it.</summary>
    public required Template platePrefab;

    public float radius = 0.2f;
    public float heightOffset = 0.01f;
    public int plateCount = 100;

    /// <summary>The plates, from the bottom up.</summary>
    public Node[] platesArray = [];

    /// <summary>The piggy bank's intake, whose animator has the bool "isGetting".</summary>
    public required Node plateLocation;

    public float spinDuration = 3;
    public float moveDuration = 0.5f;

    /// <summary>Every plate is in the bank.</summary>
    public bool done;

    /// <summary>The walker has collapsed, and hands nothing over.</summary>
    public bool ragdolled;

    scr_xo_player walker = null!;
    bool handingOver;

    protected override void OnStart()
    {
        walker = Get<scr_xo_player>();
        platesArray = new Node[plateCount];
        var at = Node.Position;
        for (int i = 0; i < plateCount; i++)
        {
            float angle = TurnStep * i;
            var place = new Vector3(at.X + MathF.Cos(angle) * radius, at.Y + Lift + heightOffset * i, at.Z + Ahead + MathF.Sin(angle) * radius);
            var plate = Spawn(platePrefab, place, Quaternion.Identity);
            plate.SetParent(Node);
            platesArray[i] = plate;
            if (i % 2 == 0)
                Darken(plate);
        }
    }

    protected override void OnFrame()
    {
        if (!walker.endIdleAni_started || done || handingOver)
            return;
        handingOver = true;
        Run(MovePlates());
    }

    public IEnumerable<Wait> MovePlates()
    {
        if (ragdolled)
            yield break;
        var intake = plateLocation.Get<Animator>();
        var model = walker.model.Get<Animator>();
        for (int i = plateCount - 1; i >= 0; i--)
        {
            var plate = platesArray[i];
            foreach (var wait in MovePlateForward(plate))
                yield return wait;
            yield return Wait.Seconds(Pause);
            foreach (var wait in MovePlate(plate))
                yield return wait;
            if (i == plateCount - 1)
            {
                intake.SetBool(WalkerParts.Getting, true);
                model.SetBool(WalkerParts.Done, true);
            }
        }
        intake.SetBool(WalkerParts.Getting, false);
        done = true;
    }

    /// <summary>Lifts the plate over the intake, spinning it, with the coins under its top one hidden.</summary>
    public IEnumerable<Wait> MovePlateForward(Node plate)
    {
        if (ragdolled)
            yield break;
        plate.Child(WalkerParts.Rest).Active = false;
        var intake = plateLocation.Position;
        var start = plate.Position;
        var target = new Vector3(intake.X, IntakeShare * intake.Y + start.Y, intake.Z);
        for (float timer = 0; timer < moveDuration; timer += Time.Delta)
        {
            plate.Position = Maths.Lerp(start, target, Maths.Clamp01(timer / moveDuration));
            plate.Rotate(Time.Delta * 90 / spinDuration, 0, 0);
            yield return Wait.NextFrame;
        }
        plate.Position = target;
    }

    /// <summary>Drops the plate down through the intake into the bank.</summary>
    public IEnumerable<Wait> MovePlate(Node plate)
    {
        if (ragdolled)
            yield break;
        var intake = plateLocation.Position;
        var start = plate.Position;
        var target = new Vector3(intake.X, intake.Y - Drop, intake.Z);
        for (float timer = 0; timer < moveDuration; timer += Time.Delta)
        {
            plate.Position = Maths.Lerp(start, target, Maths.Clamp01(timer / moveDuration));
            yield return Wait.NextFrame;
        }
        plate.Position = target;
    }

    // The plate's own colour, a shade down, becomes its top coin's colour and glow; each lower coin darkens its own.
    static void Darken(Node plate)
    {
        var shade = plate.Get<MeshRenderer>().Color;
        Paint(plate.Child(WalkerParts.TopCoin).Get<MeshRenderer>(), shade);
        foreach (var coin in plate.Child(WalkerParts.Rest).Children)
        {
            var renderer = coin.Get<MeshRenderer>();
            Paint(renderer, renderer.Color);
        }
    }

    static void Paint(MeshRenderer renderer, Color color)
    {
        var dark = new Color(color.R * Darker, color.G * Darker, color.B * Darker, color.A);
        (renderer.Color, renderer.Emission) = (dark, dark);
    }
}
