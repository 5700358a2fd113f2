/*
 * Compares the cost of the physics layer with that of Jitter2 alone. Pour builds both worlds from
 * the same walls and the same seeded places, then steps them in turn and times each step. Measure
 * repeats this to warm the code up and returns only the last round. A change to shape, friction or
 * placing has to reach both BuildOurs and BuildBare, or the two sets of times no longer describe
 * the same work.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Playtest;

/// <summary>The same balls poured into the same box, once through our physics layer and once in the bare library.</summary>
static class BallPile
{
    public const int Balls = 500;

    const int BallsAcross = 7;
    const float Radius = 0.5f;
    const float Spacing = 1.1f;
    const float Friction = 0.5f;
    const int PouringSteps = 100;
    const int MeasuredSteps = 150;
    const int WarmUpRounds = 3;

    /// <summary>
    /// The floor's top is at y = 0 and the inner faces of the sides are 4 from the middle: a centre
    /// at 5 less half of the thickness of 2.
    /// </summary>
    static readonly (Vector3 Center, Vector3 Size)[] Walls =
    [
        (new(0, -1, 0), new(14, 2, 14)),
        (new(-5, 10, 0), new(2, 20, 14)),
        (new(5, 10, 0), new(2, 20, 14)),
        (new(0, 10, -5), new(14, 20, 2)),
        (new(0, 10, 5), new(14, 20, 2)),
    ];

    /// <summary>The milliseconds of each step while the pile settles, and the number of callbacks that ours made.</summary>
    public static (Samples Ours, Samples Bare, int Callbacks) Measure()
    {
        for (int i = 0; i < WarmUpRounds; i++)
            Pour();
        return Pour();
    }

    // The two take turns, so that whatever else the machine is doing slows both alike.
    static (Samples Ours, Samples Bare, int Callbacks) Pour()
    {
        using var player = Player.Start(BuildOurs);
        // Scales time so that one frame advances by exactly one physics step, matching the single
        // step of the bare world.
        player.Game.Time.Scale = Clock.DefaultPhysicsStep / Clock.FrameSeconds;
        using var world = BuildBare();
        var (ours, bare) = (new Samples(), new Samples());
        for (int step = 0; step < PouringSteps + MeasuredSteps; step++)
        {
            // The first 100 steps, while the balls fall, are thrown away, leaving 150 samples for
            // each side.
            if (step == PouringSteps)
                (ours, bare) = (new(), new());
            long start = Stopwatch.GetTimestamp();
            player.Game.Frame();
            ours.AddTimeSince(start);
            start = Stopwatch.GetTimestamp();
            world.Step(Clock.DefaultPhysicsStep, multiThread: SolverThreads.Share(world));
            bare.AddTimeSince(start);
        }
        // The counters are not reset with the samples, so this sum covers the pouring steps as
        // well.
        return (ours, bare, player.Scene.All<ContactCounter>().Sum(counter => counter.Count));
    }

    static void BuildOurs(Scene scene)
    {
        foreach (var (center, size) in Walls)
            scene.Add("wall").At(center).With(new BoxCollider { Size = size, Friction = Friction });
        foreach (var place in Places())
        {
            var shape = new SphereCollider { Radius = Radius, Friction = Friction };
            scene.Add("ball").At(place).With(new Body(), shape, new ContactCounter());
        }
    }

    static World BuildBare()
    {
        var world = new World { SolveMode = SolveMode.Deterministic };
        foreach (var (center, size) in Walls)
            Add(new BoxShape(size.X, size.Y, size.Z), center).MotionType = MotionType.Static;
        foreach (var place in Places())
            Add(new SphereShape(Radius), place).Damping = (0, 0.001f);
        return world;

        RigidBody Add(RigidBodyShape shape, Vector3 at)
        {
            var body = world.CreateRigidBody();
            body.AddShape(shape);
            body.Position = new JVector(at.X, at.Y, at.Z);
            body.Friction = Friction;
            return body;
        }
    }

    /// <summary>
    /// Fills layers of 7 by 7 from the bottom up. Ball 499 is in row 71, column 2, which is layer
    /// 10, depth 1. The outermost cells lie at 3 * 1.1 = 3.3, so with the radius they stay inside
    /// the walls at 4.
    /// </summary>
    static IEnumerable<Vector3> Places()
    {
        // Made anew with the same seed on each call, so both worlds get identical places.
        var dice = new Dice(seed: 1);
        for (int i = 0; i < Balls; i++)
        {
            var (row, column) = Math.DivRem(i, BallsAcross);
            var (layer, depth) = Math.DivRem(row, BallsAcross);
            var cell = new Vector3(column - BallsAcross / 2, layer + 1, depth - BallsAcross / 2);
            // The offset is scaled by 0.55 - 0.5 = 0.05, small enough that neighbours 1.1 apart do
            // not start out overlapping.
            yield return cell * Spacing + dice.InsideSphere() * (Spacing / 2 - Radius);
        }
    }

    /// <summary>
    /// Counts beginnings and endings alike, so a touch that starts and stops adds 2 to its counter.
    /// </summary>
    sealed class ContactCounter : Behaviour
    {
        public int Count { get; private set; }

        protected override void OnContactEnter(Contact contact) => Count++;

        protected override void OnContactExit(Contact contact) => Count++;
    }
}
