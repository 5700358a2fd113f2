namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>The runner's yard: its floor, low walls, round bumpers and the spiky balls that end a run.</summary>
public static class RunnerArt
{
    public const float BallRadius = 0.55f;
    public const float BumperRadius = 0.6f;

    public static readonly Color Grass = Palette.Leaf.Lighter(0.25f);
    public static readonly Color Fence = Palette.Cream;

    /// <summary>A coral ball studded with gold spikes, pointing every way but down.</summary>
    public static readonly Mesh SpikyBall = Spikes(new MeshBuilder().Add(Meshes.Sphere(BallRadius, 16), Palette.Coral)).Build();

    public static readonly Mesh Bumper = new MeshBuilder()
        .Add(Meshes.Cylinder(BumperRadius, 0.9f, 20, 0.12f), Palette.Sky, new(0, 0.45f, 0))
        .Add(Meshes.Torus(BumperRadius, 0.16f, 20), Color.White, new(0, 0.62f, 0))
        .Build();

    public static Mesh Wall(float width, float depth) => Meshes.Box(width, 0.8f, depth, 0.16f);

    /// <summary>The runner lies on its back with its arms flung out, and stays so.</summary>
    public static readonly Clip Fallen = Clip.Hold(scr_moveBounce.Dead, 0.4f)
        .TurnX(Curve.Eased(0, -90, Ease.OutBack)).MoveY([0, 0.14f])
        .On(Figure.LeftArm).TurnZ([0, -110])
        .On(Figure.RightArm).TurnZ([0, 110])
        .On(Figure.LeftLeg).TurnZ([0, -25])
        .On(Figure.RightLeg).TurnZ([0, 25]);

    public static readonly Clip Running = FigureClips.Running.When(scr_moveBounce.Running);

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Circle(64, 40, 22), Palette.Coral)
        .Toy(Shape.Circle(30, 70, 14), Palette.Sky)
        .Toy(Shape.Rect(24, 18, 12, 34, 6), Palette.Sky));

    static MeshBuilder Spikes(MeshBuilder ball)
    {
        var spike = Meshes.Cone(0.14f, 0.32f, 8);
        for (int ring = 0; ring < 3; ring++)
        {
            float tilt = 25 + ring * 40;
            for (int i = 0; i < 6; i++)
            {
                var turn = new Vector3(tilt, i * 60 + ring * 30, 0);
                var along = Quaternion.Euler(turn) * Vector3.Up;
                ball.Add(spike, Palette.Gold, along * (BallRadius + 0.08f), turn);
            }
        }
        return ball.Add(spike, Palette.Gold, Vector3.Up * (BallRadius + 0.08f));
    }
}
