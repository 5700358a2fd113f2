namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>
/// The one scene: a garden of log walkways seen from behind the swordsman's start, a main walk to a deck under a gate,
/// two piers to the sides, and enemies standing along them.
/// </summary>
static class ArenaScene
{
    public const string FloorLayer = "floor";

    const float SightDistance = 75;

    static readonly Vector3 Start = new(0, ArenaArt.WalkwayTop, -22);
    static readonly Vector3 LessonTap = new(0, ArenaArt.WalkwayTop, -17.5f), LessonWords = new(0, ArenaArt.WalkwayTop, -11.5f);
    static readonly Vector3 CameraAt = new(0, 13, -34), CameraLooksAt = new(0, 0, -7);

    // Centre, length along its run, width, and whether it runs across the garden.
    static readonly (Vector3 At, float Length, float Width, bool Across)[] Walkways =
    [
        (new(0, 0, -9.5f), 31, 2.4f, false),
        (new(-4.2f, 0, -12), 5.6f, 2.2f, true),
        (new(4.2f, 0, -3), 5.6f, 2.2f, true),
        (new(0, 0, 9.5f), 7, 7.5f, true),
    ];

    // Where the enemies stand, and which way each faces.
    static readonly (Vector3 At, float Facing)[] Enemies =
    [
        (new(0, ArenaArt.WalkwayTop, -15.5f), 180),
        (new(-5.6f, ArenaArt.WalkwayTop, -12), 110),
        (new(0.3f, ArenaArt.WalkwayTop, -7.5f), 180),
        (new(5.6f, ArenaArt.WalkwayTop, -3), 250),
        (new(-2, ArenaArt.WalkwayTop, 9.5f), 170),
        (new(2.2f, ArenaArt.WalkwayTop, 10.5f), 190),
    ];

    public static void Build(Scene scene)
    {
        int floor = SwordsmanGame.Layers[FloorLayer];
        var stage = scene.AddStage(new()
        {
            Title = "CUT DOWN EVERY FOE!",
            Backdrop = (Palette.Pink.Lighter(0.55f), Palette.Cream),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, fieldOfView: 54),
            Ground = new() { Width = 70, Depth = 100, Color = Palette.Leaf.Lighter(0.12f) },
            Win = null,
            Lose = null,
        });
        stage.Con.With(new scr_xi_globalcon());
        stage.Ground!.OnLayer(floor);
        scene.Look = scene.Look with { Fog = (SightDistance - 30, SightDistance), ShadowDistance = 45 };

        foreach (var (at, length, width, across) in Walkways)
            AddWalkway(scene, at, length, width, across, floor);
        AddGarden(scene);
        var foes = scene.Add("enemies");
        foreach (var (at, facing) in Enemies)
            Foes.Build(foes, at, facing);

        var player = Hero.Build(scene, Start, SwordsmanGame.Layers.Mask(FloorLayer));
        stage.Camera.Node.With(new scr_xi_cam { cam_transform = stage.Camera.Node, player_transform = player });

        // The hand taps the walk in front of him; the words stand on the walk between the first two enemies.
        var hand = stage.Camera.ToScreen(LessonTap).XY - Screen.Center;
        var words = stage.Camera.ToScreen(LessonWords).XY - Screen.Center;
        stage.Lesson("TAP THE WALKWAY TO RUN", at: hand, wordsAt: new(hand.X, words.Y));
    }

    static void AddWalkway(Scene scene, Vector3 at, float length, float width, bool across, int floor)
    {
        var walkway = scene.Add("walkway").Tagged(scr_xi_playerMove.WalkwayTag).OnLayer(floor)
            .At(at.WithY(ArenaArt.WalkwayTop)).Turned(0, across ? 90 : 0, 0);
        walkway.With(new BoxCollider { Size = new(width, ArenaArt.WalkwayTop, length), Center = new(0, -ArenaArt.WalkwayTop / 2, 0) })
            .AddMesh(ArenaArt.Walkway(length, width));
    }

    // A gate over the deck, lanterns along the walk, bamboo and rocks round the edge and ponds between the piers.
    static void AddGarden(Scene scene)
    {
        var garden = scene.Add("garden");
        garden.Add("gate").At(0, 0, 13.4f).AddMesh(ArenaArt.Gate);
        foreach (float z in (ReadOnlySpan<float>)[-20, -14, -8, -2, 4])
        {
            garden.Add("lantern").At(-1.9f, 0, z).AddMesh(ArenaArt.Lantern);
            garden.Add("lantern").At(1.9f, 0, z + 3).AddMesh(ArenaArt.Lantern);
        }
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-5, -6, 2.2f), (4.5f, -10, 2.6f), (-5.5f, 2.5f, 1.8f), (5, 3.5f, 2)])
            garden.Add("pond").At(x, 0.01f, z).Scaled(size, 1, size * 0.75f).AddMesh(ArenaArt.Pond, Palette.Sky.Lighter(0.15f)).CastsShadow = false;
        for (int i = 0; i < 18; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            float z = -24 + i * 2.4f;
            garden.Add("bamboo").At(side * (8.5f + i * 1.3f % 2), 0, z).Scaled(1 + i * 0.23f % 0.4f).AddMesh(ArenaArt.Bamboo);
            if (i % 3 == 0)
                garden.Add("rock").At(side * (7.5f - i * 0.7f % 1), 0.1f, z + 1).Scaled(0.6f, 0.4f, 0.5f).AddMesh(ArenaArt.Rock, Palette.Slate);
        }
    }
}
