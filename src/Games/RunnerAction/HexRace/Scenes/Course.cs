namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The fixed parts of the course: the water, the start, the goal and the cliffs that close both ends.</summary>
static class Course
{
    /// <summary>The rows of random tiles. The goal's island takes up where they end.</summary>
    public const int Rows = 46;

    public const float FloorLevel = -1;
    public const float StartZ = -22;
    public const string TrophyName = "trophy";

    // A bank is higher than a racer's radius, so that a swimmer meets its face and cannot slide up over its edge.
    const float WaterBed = FloorLevel - 0.8f;
    public const float WaterSurface = WaterBed + 0.15f;
    const float LakeWidth = 60, LakeLength = 60;
    const int LakeCount = 8;
    const int FirstStartRow = -6, GoalRow = 49, LastRow = 51;
    const float FinishRadius = 13;

    // The start is a lane three tiles wide between cliffs, closed behind; the island is seven wide.
    const int StartHalfWidth = 1, StartCliffColumn = 4, IslandHalfWidth = 3;
    const float StartCliffHeight = 9, IslandCliffHeight = 4, IslandTierRise = 3;
    const int IslandCliffTiers = 3;
    const float LightMint = 0.1f, PaleMint = 0.4f;

    const float TrophyDistance = 7, TrophyScale = 2.2f, TrophyShadow = 2;
    const float BalloonTilt = 17, MiddleBalloonScale = 1.05f, SideBalloonScale = 0.85f;
    const float FinishLineLift = 0.04f;
    static readonly Vector3 WinnersSpotSize = new(LakeWidth, 40, 2);

    // The face stands just inside the points of the cliffs' hexes, so that a racer barely brushes them.
    const float CliffHalfWidth = 3.7f, CliffDepth = 30, CliffHeadroom = 20;

    public static readonly Color CliffColor = Color.Hex(0xFFD59E);

    static readonly float[] BalloonHeadings = [-75, -48, -22, 22, 48, 75];
    static readonly Mesh Lake = FieldArt.Lake(LakeWidth, LakeLength);
    static readonly Mesh FinishLine = FieldArt.Chequers(FinishRadius);

    public static Node FieldTile()
    {
        var tile = Tile(FieldArt.Grass).With(new scr_qi_hexFloor { mount_col = Palette.Violet, mount_col2 = Palette.Coral });
        return WithBeach(tile);
    }

    public static Node Cliff() => new Node("cliff") { LocalScale = HexGrid.TileScale }.Tagged(Tags.Wall).With(
        new MeshRenderer { Mesh = FieldArt.Cliff, Color = CliffColor, Gloss = 0 },
        CliffCollider());

    /// <summary>Builds it all, and returns the goal tile.</summary>
    public static Node Build(Scene scene)
    {
        AddWater(scene);
        var land = scene.Add("land");
        AddStart(land);
        AddIsland(land);
        return AddGoal(land);
    }

    /// <summary>A few tiles in open water, about the origin, for the title.</summary>
    public static void BuildIslet(Scene scene)
    {
        AddWater(scene);
        var land = scene.Add("land");
        foreach (var (column, row) in (ReadOnlySpan<(int, int)>)[(0, 0), (-1, 1), (1, 2), (-1, 2), (1, -2)])
            Stand(land, WithBeach(Tile(FieldArt.Grass)), column, row, FloorLevel);
    }

    static void AddWater(Scene scene)
    {
        var water = scene.Add("water").At(0, WaterSurface, -LakeLength).Tagged(Tags.Water).OnLayer(RaceLayers.Water);
        var size = new Vector3(LakeWidth, 10, LakeLength * LakeCount);
        water.Add(
            new BoxCollider { Size = size, Center = new(0, WaterBed - WaterSurface - size.Y / 2, size.Z / 2), Friction = 0 });
        for (int i = 0; i < LakeCount; i++)
            water.Add("surface").At(0, 0, i * LakeLength).AddMesh(Lake);
    }

    static void AddStart(Node land)
    {
        // The cliffs' heights wander a little, so that they read as rock rather than as a fence.
        for (int row = FirstStartRow; row < 0; row++)
        {
            for (int column = -StartHalfWidth; column <= StartHalfWidth; column++)
                Stand(land, WithBeach(Tile(row % 2 == 0 ? FieldArt.Sand : Palette.Cream)), column, row, FloorLevel);
            Stand(land, Cliff(), -StartCliffColumn, row, StartCliffHeight + row % 3);
            Stand(land, Cliff(), StartCliffColumn, row, StartCliffHeight + row % 2);
        }
        for (int column = -StartCliffColumn; column <= StartCliffColumn; column++)
            Stand(land, Cliff(), column, FirstStartRow - 1, StartCliffHeight + column % 2);
    }

    static void AddIsland(Node land)
    {
        for (int column = -IslandHalfWidth; column <= IslandHalfWidth; column++)
        {
            // The cliffs close in towards the back, like a bowl.
            int lastRow = LastRow - (Math.Abs(column) + 1) / 2 - (Math.Abs(column) == IslandHalfWidth ? 1 : 0);
            for (int row = Rows; row <= lastRow; row++)
            {
                var color = Palette.Mint.Lighter((column + row) % 2 == 0 ? LightMint : PaleMint);
                if ((column, row) != (0, GoalRow))
                    Stand(land, WithBeach(Tile(color)), column, row, FloorLevel);
            }
            for (int tier = 1; tier <= IslandCliffTiers; tier++)
            {
                float height = IslandCliffHeight + IslandTierRise * tier + (column + tier) % 2;
                Stand(land, Cliff(), column, lastRow + tier, height);
            }
        }
    }

    static Node AddGoal(Node land)
    {
        var goal = Stand(land, Tile(Palette.Gold), 0, GoalRow, FloorLevel).Tagged(Tags.Goal);
        var center = land.Add("finish").At(goal.Position);

        // The finish is a ball about the goal, so whoever enters it first is also the nearest.
        center.Add("win_col").Tagged(Tags.Finish).With(new SphereCollider { Radius = FinishRadius, IsTrigger = true });
        // A wall across the goal that holds the winning bot still once it has run on to the goal.
        center.Add("b1").Tagged(Tags.WinnersSpot).With(new BoxCollider { Size = WinnersSpotSize, IsTrigger = true });
        center.Add("line").At(0, FinishLineLift).AddMesh(FinishLine);
        AddPrizes(center);
        return goal;
    }

    static void AddPrizes(Node center)
    {
        var trophy = center.Add(TrophyName).At(0, 0, TrophyDistance).Scaled(TrophyScale).Tagged(Tags.Block)
            .With(new CapsuleCollider { Radius = 0.6f, Height = 3, Center = new(0, 0.6f, 0), Friction = 0 });
        trophy.AddMesh(Prizes.Trophy).Emission = Prizes.Shine;
        trophy.AddBlobShadow(TrophyShadow);
        for (int i = 0; i < BalloonHeadings.Length; i++)
            AddBalloons(center, BalloonHeadings[i], i);
    }

    /// <summary>A bunch of three balloons on the finish line, in colours that move on by three from bunch to bunch.</summary>
    static void AddBalloons(Node center, float heading, int bunch)
    {
        const int PerBunch = 3;
        var anchor = center.Add("balloons").At(Quaternion.Euler(0, heading, 0) * Vector3.Forward * (FinishRadius - 1));
        anchor.AddAnimator(Prizes.Sway);
        for (int place = -1; place <= 1; place++)
        {
            var color = Palette.Accents[(PerBunch * bunch + place + 1) % Palette.Accents.Count];
            anchor.Add("balloon").Turned(BalloonTilt * place).Scaled(place == 0 ? MiddleBalloonScale : SideBalloonScale)
                .AddMesh(Prizes.Balloon, color);
        }
    }

    static Node Stand(Node land, Node column, int x, int row, float height)
    {
        column.LocalRotation = HexGrid.Upright;
        return land.Add(column.At(HexGrid.Place(x, row, height)));
    }

    static Node Tile(Color color) => Column("hex", FieldArt.Tile, color).Tagged(Tags.Floor).OnLayer(HexGrid.GroundLayer);

    static Node WithBeach(Node tile)
    {
        tile.Add("beach").With(new Waterline { Height = WaterSurface }).AddMesh(FieldArt.Beach);
        return tile;
    }

    // A cliff collides as a high box with a flat face. Hex columns side by side leave notches that wedge a racer in, and
    // a low cliff's top is within a jump's reach: a racer that lands there never touches ground again, so never jumps.
    static BoxCollider CliffCollider()
    {
        var toLocal = Quaternion.Inverse(HexGrid.Upright);
        var size = new Vector3(2 * CliffHalfWidth, CliffDepth + CliffHeadroom, HexGrid.RowLength);
        var center = new Vector3(0, (CliffHeadroom - CliffDepth) / 2, 0);
        return new BoxCollider
        {
            Size = Vector3.Abs(toLocal * size) / HexGrid.TileScale,
            Center = toLocal * center / HexGrid.TileScale,
            Friction = 0,
        };
    }

    static Node Column(string name, Mesh mesh, Color color) => new Node(name) { LocalScale = HexGrid.TileScale }.With(
        new MeshRenderer { Mesh = mesh, Color = color, Gloss = 0 },
        new MeshCollider { Mesh = FieldArt.Hull, Friction = 0 });
}
