namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>The poster shooter's one scene: three bare walls across a pavement.</summary>
public static class StreetScene
{
    const float KerbZ = -6.6f;
    const float RoadDepth = 3.4f;
    const float RoadHalfWidth = 7.4f;

    /// <summary>The road's edge on the camera's side, past which the runner may not go and posters do not fly.</summary>
    public const float NearKerbZ = KerbZ - RoadDepth;

    const float KerbHeight = 0.22f, KerbWidth = 0.4f;

    // The plaster lies a little behind the collider, so that no poster sinks into it.
    const float PlasterDepth = 0.12f;
    const float ConeShadow = 0.6f;
    const float ConeHeight = 0.6f;

    static readonly (Color Color, int Storeys)[] Houses = [(Palette.Coral, 1), (Palette.Violet, 2), (Palette.Gold, 1)];

    static readonly Vector3 PlayerAt = new(0, 0, KerbZ - 1);

    // The camera looks down enough that the runner stands in the middle of the view, well above the stick and the thumb
    // on it, and the tops of the walls still sit under the meter.
    static readonly Vector3 CameraFrom = new(0, 6.5f, -12), CameraTowards = new(0, -0.4f, 7);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Backdrop = (Palette.Sky, Color.White),
            Camera = StageCamera.Looking(PlayerAt + CameraFrom, PlayerAt + CameraTowards, 62),
            Stick = "DRAG TO AIM AT THE WALLS",
            Win = Verdict.Win("WALL FULL!", "PLAY AGAIN") with { Name = "spark", ButtonName = "restart", ShowsIcon = false },
            Lose = null,
        });
        stage.Con.With(new scr_newGlobalCon(), Cover());
        scene.Game.Physics.Layers.Ignore(Billposter.PosterLayer, Billposter.PosterLayer);
        scene.Game.Physics.Layers.Ignore(Billposter.PosterLayer, JoystickStaging.PlayerLayer);

        var player = Billposter.Add(scene, JoystickStaging.Hide(stage.Stick!), PlayerAt);
        stage.Camera.Node.SetParent(player);

        AddHouses(scene.Add("houses"));
        AddRoad(scene.Add("road"));
        var spark = stage.Win.Screen.Tagged(SharedTags.Spark);
        stage.Con.Add(new WallProgress { Bar = AddMeter(stage.Canvas), Spark = spark });
    }

    // Posters may overhang the walls a little.
    static WallCover Cover()
    {
        var overhang = new Vector2(1);
        var wall = new Vector2(Houses.Length * StreetArt.HouseWidth, StreetArt.WallHeight);
        return new() { Corner = new Vector2(-wall.X / 2, 0) - overhang, Size = wall + 2 * overhang, Decal = Billposter.Decal };
    }

    static void AddHouses(Node row)
    {
        foreach (var (i, (color, storeys)) in Houses.Index())
        {
            var wall = row.Add("wall").Tagged(SharedTags.Wall).At((i - 1) * StreetArt.HouseWidth, 0);
            wall.Add(new BoxCollider
            {
                Size = new(StreetArt.HouseWidth, StreetArt.WallHeight, 4),
                Center = new(0, StreetArt.WallHeight / 2, 2),
            });
            wall.Add("house").At(0, 0, PlasterDepth).AddMesh(StreetArt.House(color, storeys));
        }
        foreach (float x in (float[])[-13.5f, -10.7f, 10.7f, 13.5f])
            JoystickStaging.AddShadow(row.Add("tree").At(x, 0, 1.5f).AddMesh(StreetArt.Tree).Node, 2.6f, 4);
    }

    // The fences are on the player's layer, so posters fly through them.
    static void AddRoad(Node road)
    {
        road.Add(new BoxCollider { Size = new(80, 2, 80), Center = Vector3.Down });
        road.AddMesh(StreetArt.Ground(KerbZ));
        float middle = KerbZ - RoadDepth / 2;
        foreach (int side in (int[])[-1, 1])
        {
            AddFence(new(0, 0, middle + side * (RoadDepth / 2 + 0.5f)), new(RoadHalfWidth * 3, 6, 1));
            AddFence(new(side * (RoadHalfWidth + 0.5f), 0, middle), new(1, 6, RoadDepth * 2));
            for (int i = -1; i <= 1; i++)
                AddCone(road, new(side * (RoadHalfWidth + 0.3f), 0, middle + i * 1.1f));
        }
        for (int i = -4; i < 4; i++)
            AddCone(road, new(i * 2 + 1, 0, KerbZ + 0.5f));

        // The fences themselves are bare: a raised kerb and cones show where they stand.
        road.Add("nearKerb").At(0, KerbHeight / 2, NearKerbZ - KerbWidth / 2)
            .AddMesh(Meshes.Box(2 * RoadHalfWidth + 1, KerbHeight, KerbWidth, 0.05f), Color.White);
        foreach (int side in (int[])[-1, 1])
        {
            road.Add("sideKerb").At(side * (RoadHalfWidth + 0.3f), KerbHeight / 2, middle)
                .AddMesh(Meshes.Box(KerbWidth, KerbHeight, RoadDepth, 0.05f), Color.White);
        }
        for (int i = -3; i <= 3; i++)
            AddCone(road, new(i * 2.3f, 0, NearKerbZ - 0.3f));

        void AddFence(Vector3 at, Vector3 size) =>
            road.Add("fence").OnLayer(JoystickStaging.PlayerLayer).At(at).Add(new BoxCollider { Size = size });
    }

    static void AddCone(Node road, Vector3 at) =>
        JoystickStaging.AddShadow(road.Add("cone").At(at).AddMesh(StreetArt.Cone).Node, ConeShadow, ConeHeight);

    static SpriteRenderer AddMeter(Node canvas)
    {
        var bar = canvas.AddBar("progress", new(0, 830), new(820, 110), Palette.Mint);
        canvas.Add("poster").At(-410, 834).Turned(12).AddSprite(Posters.Designs[0], 112);
        canvas.Add("percent").At(0, 834).With(new scr_txtpercent()).AddLabel("0%", 84);
        return bar;
    }
}
