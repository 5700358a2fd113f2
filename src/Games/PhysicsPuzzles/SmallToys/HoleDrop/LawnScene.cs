namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// A long lawn scattered with crates, balls, cones and bushes, the hole that the finger steers, a fence that sweeps the
/// lawn from the near end, and the cart at the far end that takes whatever the fence reaches.
/// </summary>
static class LawnScene
{
    const float Width = 56, NearZ = -10, FarZ = 60;
    const float FenceStartZ = -9, FenceEndZ = 22.5f, CartZ = 24.5f, HoleFarZ = 19.5f;

    // Off to one side of the far end and turned toward the lawn, so that it never stands in front of the play.
    const float CartX = 7.5f, CartTurn = -25;
    const float DeepY = -20;
    const float TurnRate = 2;
    const float CountY = 700, CountSize = 60;

    static readonly Vector3 CameraOffset = new(0, 12, -14), CameraAim = new(0, 0, 6);
    static readonly Vector2 HoleLow = new(-Width / 2 + 2, NearZ + 2), HoleHigh = new(Width / 2 - 2, HoleFarZ);

    static readonly Color[] BallColors = [Palette.Coral, Palette.Sky, Palette.Gold, Palette.Pink, Palette.Violet];

    // The middles of the groups of things, and how many stand in each.
    static readonly (float X, float Z, int Count)[] Groups =
    [
        (0, 5, 7), (-7, 2, 6), (7, 3, 6), (-15, 8, 7), (14, 9, 7), (-4, 12, 8), (5, 15, 7),
        (-20, 16, 6), (20, 17, 6), (-10, 19, 6), (11, 20, 5), (0, 20, 5),
    ];

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "DROP THEM IN THE HOLE",
            Backdrop = (Palette.Sky.Lighter(0.45f), Palette.Cream),
            Camera = StageCamera.Looking(CameraOffset, CameraAim, 50),
            Win = null,
            Lose = null,
        });
        scene.Add("lawn").At(0, 0, (NearZ + FarZ) / 2).AddMesh(HoleArt.Lawn(Width, FarZ - NearZ));
        // The things rise a fixed height over the cart, so its point sits low enough for that to be inside the bin.
        var cart = scene.Add("cart").At(CartX, HoleArt.CartBinY - scr_qol_object.CartRise, CartZ).Turned(0, CartTurn, 0);
        var truck = cart.Add("truck").At(0, scr_qol_object.CartRise - HoleArt.CartBinY, 0);
        truck.AddMesh(HoleArt.Cart);
        truck.AddBlobShadow(5.5f, 4.8f);
        var hole = AddHole(scene);
        AddCamera(scene, stage, hole);
        AddThings(scene, cart);
        AddFence(scene);
        scene.Add("deep").At(0, DeepY, 8).With(new BoxCollider { Size = new(200, 2, 200), IsTrigger = true }, new FallCatcher());
        stage.Con.With(new DropCount
        {
            label = stage.Canvas.Add("dropped").At(0, CountY).AddLabel("", CountSize),
            gulp = Effects.Once(1.2f, Effects.Stars(Palette.Violet, Color.White)),
        });
        stage.Lesson("DRAG TO STEER THE HOLE", drag: new(0, 260), at: new(0, -700));
    }

    static Node AddHole(Scene scene)
    {
        var hole = scene.Add("hole").Tagged(scr_qol_object.HoleTag).With(
            new Body { IsKinematic = true },
            new SphereCollider { Radius = HoleArt.HoleRadius * 0.55f, IsTrigger = true },
            new HoleDrive { Low = HoleLow, High = HoleHigh });
        hole.AddMesh(HoleArt.Hole).CastsShadow = false;
        return hole;
    }

    // The camera hangs from a mount that turns toward the hole's heading, and it follows the hole by itself.
    static void AddCamera(Scene scene, Stage stage, Node hole)
    {
        var mount = scene.Add("cam_mount").With(new scr_qol_camTurner { player = hole, cam_rot_speed = TurnRate });
        var camera = stage.Camera.Node;
        camera.SetParent(mount);
        camera.Add(new scr_qol_camMovement { cam_transform = camera, player_transform = hole, cam_ball = hole });
    }

    static void AddThings(Scene scene, Node cart)
    {
        int made = 0;
        foreach (var (x, z, count) in Groups)
        {
            for (int i = 0; i < count; i++, made++)
            {
                // A ring round the middle of the group, one in the middle itself.
                float angle = i * 360f / Math.Max(count - 1, 1) + made * 17;
                float reach = i == 0 ? 0 : 1.6f;
                var at = new Vector3(x + reach * MathF.Cos(angle * Maths.DegToRad), 0, z + reach * MathF.Sin(angle * Maths.DegToRad));
                AddThing(scene, cart, at, made);
            }
        }
    }

    static void AddThing(Scene scene, Node cart, Vector3 at, int index)
    {
        var (mesh, size) = (index % 4) switch
        {
            0 => (HoleArt.Crate, new Vector3(0.9f)),
            1 => (HoleArt.Ball(BallColors[index / 4 % BallColors.Length]), new Vector3(0.9f)),
            2 => (HoleArt.Cone(BallColors[(index / 4 + 2) % BallColors.Length]), new Vector3(0.8f, 1.2f, 0.8f)),
            _ => (HoleArt.Bush, new Vector3(1, 1, 1)),
        };
        scene.Add("thing").At(at).Turned(0, index * 37 % 360, 0).With(
            new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0), IsTrigger = true },
            new scr_qol_object { cart = cart }).AddMesh(mesh);
    }

    static void AddFence(Scene scene)
    {
        var fence = scene.Add("fence").Tagged(scr_qol_object.WallTag).At(0, 0, FenceStartZ).With(
            new Body { IsKinematic = true },
            new BoxCollider { Size = new(Width, 1.5f, 0.6f), Center = new(0, 0.75f, 0), IsTrigger = true },
            new SweepingFence { EndZ = FenceEndZ });
        fence.AddMesh(HoleArt.Fence(Width));
    }
}
