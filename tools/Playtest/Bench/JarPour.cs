/*
 * Times one pour in two physics worlds, stepped in turn within a single loop. Both are filled from
 * Walls and Places, so a change to either alters both loads. Measure discards the times of the
 * first 100 steps, while the balls pour, and returns those of the 150 that follow.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Playtest;

/// <summary>
/// The juice jar's load: 1,500 small balls that may only move in the jar's plane, poured in and settling, under a
/// sensor that feels them all. Once through our physics layer and once in the bare library, which has no sensor.
/// </summary>
static class JarPour
{
    public const int Balls = 1500;

    const int Across = 20;
    const float Spacing = 0.44f;
    const float HalfWidth = 4.45f, Floor = -6.2f, Depth = 8, WallHeight = 40;
    const float SmallRadius = 0.15f, LargeRadius = 0.21f, SmallMass = 0.05f, LargeMass = 0.15f;
    const float BallFriction = 0.3f, WallFriction = 0.02f, Damping = 0.25f;
    const int PouringSteps = 100;
    const int MeasuredSteps = 150;
    const Locks InPlane = Locks.MoveZ | Locks.TurnX | Locks.TurnY;

    /// <summary>
    /// The boxes are one unit thick and centred half a unit outside the jar, which puts the inner
    /// faces at x = ±4.45 and the floor's top at -6.2. The jar needs no front or back, as the balls
    /// cannot move along Z.
    /// </summary>
    static readonly (Vector3 Center, Vector3 Size)[] Walls =
    [
        (new(0, Floor - 0.5f, 0), new(2 * HalfWidth + 2, 1, Depth)),
        (new(-HalfWidth - 0.5f, Floor + WallHeight / 2, 0), new(1, WallHeight, Depth)),
        (new(HalfWidth + 0.5f, Floor + WallHeight / 2, 0), new(1, WallHeight, Depth)),
    ];

    /// <summary>The milliseconds of each step while the balls settle, ours and the bare library's, taking turns.</summary>
    public static (Samples Ours, Samples Bare) Measure()
    {
        using var player = Player.Start(BuildOurs);
        // Makes one frame of game time equal one physics step, to match the single world.Step in
        // the loop.
        player.Game.Time.Scale = Clock.DefaultPhysicsStep / Clock.FrameSeconds;
        using var world = BuildBare();
        var (ours, bare) = (new Samples(), new Samples());
        for (int step = 0; step < PouringSteps + MeasuredSteps; step++)
        {
            // Only the samples start afresh here; both worlds keep the heap poured so far.
            if (step == PouringSteps)
                (ours, bare) = (new(), new());
            long start = Stopwatch.GetTimestamp();
            player.Game.Frame();
            ours.AddTimeSince(start);
            start = Stopwatch.GetTimestamp();
            world.Step(Clock.DefaultPhysicsStep, multiThread: SolverThreads.Share(world));
            bare.AddTimeSince(start);
        }
        return (ours, bare);
    }

    static void BuildOurs(Scene scene)
    {
        foreach (var (center, size) in Walls)
            scene.Add("wall").At(center).With(new BoxCollider { Size = size, Friction = WallFriction });
        // The sensor reaches from the floor at -6.2 up to 1.8, and balls that start higher enter
        // it as they fall.
        scene.Add("juice").At(0, Floor + 4).With(new Body { IsKinematic = true },
            new BoxCollider { Size = new(2 * HalfWidth, 8, Depth), IsTrigger = true });
        foreach (var (place, large) in Places())
        {
            scene.Add("ball").At(place).With(new Body { Mass = large ? LargeMass : SmallMass, Locks = InPlane, Damping = Damping },
                new SphereCollider { Radius = large ? LargeRadius : SmallRadius, Friction = BallFriction }, new Dipped());
        }
    }

    static World BuildBare()
    {
        var world = new World { SolveMode = SolveMode.Deterministic };
        foreach (var (center, size) in Walls)
        {
            var wall = world.CreateRigidBody();
            wall.AddShape(new BoxShape(size.X, size.Y, size.Z));
            (wall.Position, wall.MotionType, wall.Friction) = (Theirs(center), MotionType.Static, WallFriction);
        }
        foreach (var (place, large) in Places())
        {
            var ball = world.CreateRigidBody();
            ball.AddShape(new SphereShape(large ? LargeRadius : SmallRadius));
            // Must follow AddShape, which works out a mass from the shape and would overwrite this
            // one.
            ball.SetMassInertia(large ? LargeMass : SmallMass);
            (ball.Position, ball.Friction) = (Theirs(place), BallFriction);
            ball.AllowedMotion = MotionAxes.LinearX | MotionAxes.LinearY | MotionAxes.Angular;
            // The library takes the share of speed lost in a step, not a rate per second: a rate
            // of 0.25 over a step of 0.01 s gives 1 - 1 / 1.0025, about 0.0025.
            ball.Damping = (1 - 1 / (1 + Damping * Clock.DefaultPhysicsStep), 0.001f);
        }
        return world;
    }

    static IEnumerable<(Vector3 Place, bool Large)> Places()
    {
        // Seeded anew for each enumeration, so both worlds get the same offsets.
        var dice = new Dice(seed: 2);
        for (int i = 0; i < Balls; i++)
        {
            var (row, column) = Math.DivRem(i, Across);
            // Ball 0 is at (-4.18, -5.7) and ball 1499, in row 74 and column 19, at (4.18, 26.86),
            // below the wall tops at 33.8. Neighbours in a row or column are never both large, so
            // none overlap at the start.
            var cell = new Vector3((column - (Across - 1) / 2f) * Spacing, Floor + 0.5f + row * Spacing, 0);
            yield return (cell + new Vector3(dice.Range(-0.02f, 0.02f), 0, 0), i % 3 == 0);
        }
    }

    static JVector Theirs(Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>What a fruit does in the juice: here, only counts.</summary>
    sealed class Dipped : Behaviour
    {
        public int Count { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Count++;
    }
}
