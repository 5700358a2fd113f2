namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// A tall box standing up in the view, with the cannon on its floor. Balls fly in the box's plane, bounce off its sides
/// and lid, and stick where they meet one another, so the box slowly fills with a coloured web.
/// </summary>
public static class CannonScene
{
    // A ball starts just past the barrel's mouth.
    public const float MuzzleGap = CannonArt.BallRadius + 0.02f;

    // At either bound the barrel leans 70 degrees towards a wall. A ball that touched the wall in the step before its
    // first frame would bounce with no velocity recorded and stop dead, so the wall stands a step's flight further off.
    public const float InnerHalfWidth = 7.2f;
    public const float FloorY = -0.5f, LidY = 19;
    const float WallThickness = 0.8f;

    // The carriage and barrel are drawn half as large again, grown about the wheels' foot on the floor, so that the
    // cannon holds its own in the tall box. The muzzle keeps its reach from the pivot, so at either bound a ball still
    // starts a step's flight clear of the wall; it comes out of the wide mouth rather than past it.
    const float LookScale = 1.5f, WheelFoot = -0.5f;

    // Pixels of drag a unit: about what the view shows, so the cannon keeps under the finger.
    const float Sensitivity = 70;

    static readonly Vector3 CameraAt = new(0, 10.6f, -40), CameraAim = new(0, 8.8f, 0);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "BOUNCE AND STICK",
            Backdrop = (Palette.Violet.Lighter(0.45f), Palette.Pink.Lighter(0.55f)),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 40),
            Win = null,
            Lose = null,
        });
        AddBox(scene);
        AddCannon(scene);
        stage.Lesson("DRAG, THEN LET GO", drag: new(320, 0), at: new(0, -560), wordsAt: new(0, -330));
    }

    static void AddBox(Scene scene)
    {
        float height = LidY - FloorY, middle = (LidY + FloorY) / 2, side = InnerHalfWidth + WallThickness / 2;
        scene.Add("board").At(0, middle, 0.9f).AddMesh(CannonArt.Backing(InnerHalfWidth * 2, height));
        AddWall(scene, "wall", new(-side, middle), new(WallThickness, height + WallThickness * 2));
        AddWall(scene, "wall", new(side, middle), new(WallThickness, height + WallThickness * 2));
        AddWall(scene, "lid", new(0, LidY + WallThickness / 2), new(InnerHalfWidth * 2, WallThickness));
        AddWall(scene, "floor", new(0, FloorY - WallThickness / 2), new(InnerHalfWidth * 2, WallThickness));
    }

    static void AddWall(Scene scene, string name, Vector2 at, Vector2 size) =>
        scene.Add(name).At(at).With(new BoxCollider { Size = new(size, 1.2f), Friction = 0 })
            .AddMesh(CannonArt.Wall(size.X, size.Y), CannonArt.Frame);

    static void AddCannon(Scene scene)
    {
        var cannon = scene.Add("cannon");
        float lift = WheelFoot * (1 - LookScale);
        cannon.Add("carriage").At(0, lift).Scaled(LookScale).AddMesh(CannonArt.Carriage);
        var barrel = cannon.Add("cyl_shooter").At(0, lift + CannonArt.PivotHeight * LookScale);
        barrel.Add("tube").Scaled(LookScale).AddMesh(CannonArt.Barrel);
        var muzzle = barrel.Add("top_transform").At(0, CannonArt.BarrelLength + MuzzleGap);
        cannon.With(new scr_kv_controller
        {
            cyl_shooter = barrel,
            top_transform = muzzle,
            rb_ball = Ball,
            sensitivity = Sensitivity,
        });
    }

    // Balls move only in the box's plane, with nothing to slow them.
    static Template Ball => () =>
    {
        var ball = new Node("ball").Tagged(scr_kv_ball.BallTag).With(
            new Body { GravityScale = 0, Locks = Locks.MoveZ },
            new SphereCollider { Radius = CannonArt.BallRadius, Friction = 0 },
            new scr_kv_ball(),
            new BallLook { sparkle = Sparkle });
        // The look pops in and squashes on its own, so that the collider keeps its size.
        var look = ball.Add("look");
        look.AddMesh(CannonArt.Ball);
        look.AddPopIn(Clip.Once(BallLook.Stuck, 0.3f).Scale(Curve.Keys((0, 1), (0.35f, 1.3f), (0.7f, 0.94f), (1, 1))));
        return ball;
    };

    static Template Sparkle => Effects.Once(1, Effects.Sparks(Color.White, Palette.Gold));
}
