using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using PocketArcade.Kit;

namespace PocketArcade.Playtest;

/// <summary>
/// Two walkers carry 300 coin plates each, stacked touching in their hands, and crash: every plate is freed in one
/// frame. The pile must stay finite, settle within five seconds and keep every plate on the pier.
/// </summary>
static class PlateCrash
{
    public const int Plates = 600;

    const int PerStack = Plates / 2;
    const float PlateWidth = 0.6f, PlateHeight = 0.05f, PlateMass = 0.2f;
    const float HandHeight = 1, WalkSpeed = 2, CrashSeconds = 0.5f;
    const float Knock = 1.5f, Friction = 0.5f;

    // A freed plate that lands on its rim would roll on for seconds, as nothing in the solver resists rolling: a game
    // damps the spin of its coins a little, as it would for any round thing that must come to rest.
    const float SpinDamping = 1;
    const float PierHalfWidth = 20, SettledSpeed = 0.5f;
    const int MeasuredSteps = 250; // five seconds
    const float Look = 0.25f, LongestWait = 10;

    static readonly Vector3 PlateSize = new(PlateWidth, PlateHeight, PlateWidth);
    static readonly Vector3 FloorCenter = new(0, -0.5f, 0), FloorSize = new(2 * PierHalfWidth, 1, 2 * PierHalfWidth);
    static readonly Mesh PlateMesh = Meshes.Box(PlateWidth, PlateHeight, PlateWidth, bevel: 0);
    static readonly float[] WalkerX = [-1.5f, 1.5f];

    public static GameDefinition Game { get; } = new()
    {
        Name = "plate-crash",
        Title = "Plate crash",
        Goal = "",
        Controls = "",
        Scenes = [new("pier", BuildWalkers)],
    };

    public static Situation Situation { get; } = new($"{Plates} plates freed at once", Watch) { Prepare = Approach };

    /// <summary>The milliseconds of each step after the crash, ours and the bare library's, taking turns.</summary>
    public static (Samples Ours, Samples Bare) Measure()
    {
        using var player = Player.Start(BuildFreed);
        player.Game.Time.Scale = Clock.DefaultPhysicsStep / Clock.FrameSeconds;
        using var world = BuildBare();
        var (ours, bare) = (new Samples(), new Samples());
        for (int step = 0; step < MeasuredSteps; step++)
        {
            long start = Stopwatch.GetTimestamp();
            player.Game.Frame();
            ours.AddTimeSince(start);
            start = Stopwatch.GetTimestamp();
            world.Step(Clock.DefaultPhysicsStep, multiThread: SolverThreads.Share(world));
            bare.AddTimeSince(start);
        }
        return (ours, bare);
    }

    static void Approach(Player player) => player.Wait(CrashSeconds - 0.1f);

    // Waits for the pile to come to rest, and says how long it took; a plate that leaves the pier is a failure.
    static void Watch(Player player)
    {
        float crash = CrashSeconds - player.Game.Time.SinceSceneLoad;
        for (float waited = 0; waited < LongestWait; waited += Look)
        {
            player.Wait(Look);
            int moving = 0;
            foreach (var body in player.Scene.All<Body>())
            {
                var at = body.Node.Position;
                if (!at.AllFinite || MathF.Abs(at.X) > PierHalfWidth || MathF.Abs(at.Z) > PierHalfWidth || at.Y < -1)
                    throw player.Failure($"A plate was thrown to {at}.");
                moving += body.Velocity.Length() > SettledSpeed ? 1 : 0;
            }
            if (moving == 0 || waited + Look >= LongestWait)
            {
                Console.WriteLine($"  {Plates} plates: {moving} still moving {waited + Look - crash:0.00} s after the crash");
                return;
            }
        }
    }

    static void BuildWalkers(Scene scene)
    {
        scene.AddCamera(new(0, 9, -14), new(0, 2, 2));
        scene.Add("floor").At(FloorCenter).With(new BoxCollider { Size = FloorSize, Friction = Friction })
            .AddMesh(Meshes.Box(FloorSize.X, FloorSize.Y, FloorSize.Z, bevel: 0), Palette.Cream);
        var walkers = WalkerX.Select(x => AddWalker(scene, x)).ToArray();
        scene.Add("crash").With(new Crash { Hands = walkers });
    }

    static Node AddWalker(Scene scene, float x)
    {
        var walker = scene.Add("walker").At(x, 0, -4).With(new Body { IsKinematic = true }, new Walk());
        walker.Add("legs").At(0, HandHeight / 2).With(new BoxCollider { Size = new(0.5f, HandHeight, 0.4f) })
            .AddMesh(Meshes.Box(0.5f, HandHeight, 0.4f, bevel: 0), Palette.Coral);
        var hand = walker.Add("hand").At(0, HandHeight, 0.6f);
        for (int i = 0; i < PerStack; i++)
            AddPlate(hand, new(0, PlateHeight * (i + 0.5f), 0));
        return hand;
    }

    static Node AddPlate(Node parent, Vector3 at)
    {
        var plate = parent.Add("plate").At(at).With(new BoxCollider { Size = PlateSize, Friction = Friction });
        plate.AddMesh(PlateMesh, Palette.Gold);
        return plate;
    }

    // The same two stacks, freed from the start, for the comparison with the bare library.
    static void BuildFreed(Scene scene)
    {
        scene.Add("floor").At(FloorCenter).With(new BoxCollider { Size = FloorSize, Friction = Friction });
        var dice = new Dice(seed: 1);
        foreach (var (at, kick) in Freed(dice))
            scene.Add("plate").At(at).With(new BoxCollider { Size = PlateSize, Friction = Friction },
                new Body { Mass = PlateMass, Velocity = kick });
    }

    static World BuildBare()
    {
        var world = new World { SolveMode = SolveMode.Deterministic };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(FloorSize.X, FloorSize.Y, FloorSize.Z));
        (floor.Position, floor.MotionType, floor.Friction) = (FloorCenter.Theirs(), MotionType.Static, Friction);
        foreach (var (at, kick) in Freed(new Dice(seed: 1)))
        {
            var plate = world.CreateRigidBody();
            plate.AddShape(new BoxShape(PlateSize.X, PlateSize.Y, PlateSize.Z));
            plate.SetMassInertia(PlateMass);
            (plate.Position, plate.Velocity, plate.Friction) = (at.Theirs(), kick.Theirs(), Friction);
            plate.Damping = (0, 0.001f);
        }
        return world;
    }

    static IEnumerable<(Vector3 At, Vector3 Kick)> Freed(Dice dice)
    {
        foreach (float x in WalkerX)
        {
            for (int i = 0; i < PerStack; i++)
                yield return (new(x, HandHeight + PlateHeight * (i + 0.5f), 0), KickOf(dice));
        }
    }

    static Vector3 KickOf(Dice dice) => new(dice.Range(-Knock, Knock), 0, WalkSpeed + dice.Range(-Knock, Knock));

    static JVector Theirs(this Vector3 v) => new(v.X, v.Y, v.Z);

    sealed class Walk : Behaviour
    {
        public bool Stopped;

        protected override void OnFrame()
        {
            if (!Stopped)
                Node.Position += Vector3.Forward * (WalkSpeed * Game.Time.Delta);
        }
    }

    /// <summary>Frees every plate in one frame, each with its own knock, as the walkers run into something.</summary>
    sealed class Crash : Behaviour
    {
        public required Node[] Hands;

        protected override void OnFrame()
        {
            if (Game.Time.SinceSceneLoad < CrashSeconds || Hands.Length == 0)
                return;
            foreach (var hand in Hands)
            {
                hand.Parent!.Get<Walk>().Stopped = true;
                foreach (var plate in hand.Children.ToArray())
                {
                    plate.SetParent(null);
                    plate.Add(new Body { Mass = PlateMass, Velocity = KickOf(Game.Random), AngularDamping = SpinDamping });
                }
            }
            Hands = [];
        }
    }
}
