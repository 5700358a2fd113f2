/*
 * Builds a heavy scene for the bench and offers it as two situations, one with still cubes and one
 * with bobbing ones. Walker pushes the player over the floor, and the two sensors it carries set
 * flags in each FloorCube through trigger callbacks. The cube acts on those flags in its next
 * OnFrame. All cubes share one Stock, whose count decides when painting ends and the floor gives
 * way.
 */
using PocketArcade.Kit;

namespace PocketArcade.Playtest;

/// <summary>
/// A floor of 3,000 cubes, each with a solid collider, an animator and a frame step, that a player paints by walking
/// over it with a sensor beneath it. When the bricks run out every unpainted cube stops being solid at once.
/// </summary>
static class FloorCubes
{
    const int Across = 30, Along = 100;
    const int Bricks = 55;
    const float WalkSpeed = 4, SwaySpeed = 3;

    static readonly Mesh Cube = Meshes.Box(0.96f, 0.96f, 0.96f, bevel: 0);
    static readonly Clip Up = Clip.Once("up", 0.4f).MoveY([0, 0.25f, 0]);
    static readonly Clip Wave = Clip.Loop("wave", 2).MoveY([0, -0.1f, 0]);

    /// <summary>The floor, and a floor whose every cube bobs for ever: its colliders all move in every step.</summary>
    public static GameDefinition Game { get; } = new()
    {
        Name = "floor-cubes",
        Title = "Floor cubes",
        Goal = "",
        Controls = "",
        Scenes = [new("floor", scene => Build(scene, waving: false)), new("waving", scene => Build(scene, waving: true))],
    };

    public static IEnumerable<Situation> Situations =>
    [
        new("3,000 floor cubes", Walk) { Scene = "floor", Prepare = Settle },
        new("3,000 bobbing floor cubes", Walk) { Scene = "waving", Prepare = Settle },
    ];

    static void Settle(Player player) => player.Wait(0.5f);

    /// <summary>
    /// At a speed of 4 this covers about 32 of the 100 rows, so the walk does not reach the far
    /// edge.
    /// </summary>
    static void Walk(Player player) => player.Wait(8);

    static void Build(Scene scene, bool waving)
    {
        var stock = scene.Add("con").Tagged("con").With(new Stock { Left = Bricks }).Get<Stock>();
        for (int i = 0; i < Across; i++)
        {
            for (int j = 0; j < Along; j++)
            {
                var cube = scene.Add("cube").At(i, 0, j).With(new BoxCollider(), new FloorCube { Stock = stock });
                // Hidden at first: a cube is drawn only once the player is near it or has painted
                // it.
                cube.AddMesh(Cube, Palette.Sky).Enabled = false;
                cube.AddAnimator(waving ? [Wave, Up] : [Up]);
            }
        }
        var walker = scene.Add("player").Tagged("Player").At(Across / 2, 1.2f, 2)
            .With(new SphereCollider { Radius = 0.4f }, new Body { Locks = Locks.Turn }, new Walker());
        walker.AddMesh(Meshes.Sphere(0.4f, 12), Palette.Coral);
        // The cubes tell the two sensors apart by tag alone: "near" reveals them and "color", set
        // lower and much smaller, paints them.
        walker.Add("near").Tagged("near").With(new BoxCollider { Size = new(5, 2, 5), IsTrigger = true, ReportsToBody = false });
        walker.Add("color").Tagged("color").At(0, -0.7f)
            .With(new BoxCollider { Size = new(0.6f, 0.4f, 0.6f), IsTrigger = true, ReportsToBody = false });
        scene.AddCamera(new(Across / 2, 9, -6), new(Across / 2, 0, 6)).Node.With(new Follower { Target = walker });
    }

    sealed class Stock : Behaviour
    {
        /// <summary>
        /// Starts at 55 and drops by one for each cube painted. It stops at zero, because a cube
        /// takes a brick only while some are left.
        /// </summary>
        public int Left;
    }

    sealed class FloorCube : Behaviour
    {
        public required Stock Stock;
        MeshRenderer mesh = null!;
        Animator animator = null!;
        BoxCollider box = null!;
        /// <summary>
        /// Leaving the sensor clears near, but painted and counted stay set once they are true.
        /// Counted makes a cube pay for its paint only once, although the painted branch runs in
        /// every frame.
        /// </summary>
        bool near, painted, counted;

        protected override void OnStart() => (mesh, animator, box) = (Get<MeshRenderer>(), Get<Animator>(), Get<BoxCollider>());

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Tag == "near")
                near = true;
            else if (other.Tag == "color" && Stock.Left > 0)
                painted = true;
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (other.Tag == "near")
                near = false;
        }

        protected override void OnFrame()
        {
            // The stock is checked again here because several cubes may be touched before any of
            // them pays. With one brick left and two cubes touched, the first takes it; the second
            // stays uncoloured, yet still solid because it is marked as painted.
            if (painted && Stock.Left > 0)
            {
                (mesh.Enabled, mesh.Color) = (true, Palette.Coral);
                animator.Play("up");
                if (!counted)
                    (counted, Stock.Left) = (true, Stock.Left - 1);
            }
            else if (!painted && Stock.Left > 0)
            {
                mesh.Enabled = near;
            }
            // Each cube finds this out for itself, so those that ran before the last brick went
            // follow in the next frame.
            if (Stock.Left == 0 && !painted)
                box.IsTrigger = true;
        }
    }

    sealed class Walker : Behaviour
    {
        Body body = null!;

        protected override void OnStart() => body = Get<Body>();

        /// <summary>
        /// The vertical speed is passed through unchanged, so that gravity still acts and the
        /// player drops when the floor stops being solid.
        /// </summary>
        protected override void OnPhysicsStep() =>
            body.Velocity = new(MathF.Sin(Game.Time.Now * 1.3f) * SwaySpeed, body.Velocity.Y, WalkSpeed);
    }

    sealed class Follower : Behaviour
    {
        public required Node Target;

        /// <summary>
        /// Follows after the frame's other steps and ignores the target's height, so the camera
        /// stays level when the player falls.
        /// </summary>
        protected override void OnLateFrame()
        {
            var target = Target.DrawnPosition.WithY(0);
            Node.Position = target + new Vector3(0, 9, -7);
            Node.LookAt(target + new Vector3(0, 0, 2));
        }
    }
}
