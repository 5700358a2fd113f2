namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// A long counter with the gold piece at its near end and coloured tiles lying along it. Each tap hops the gold piece
/// one tile on with a half flip; a tile that it lands on sticks to it and comes along.
/// </summary>
public static class CounterScene
{
    public const int Tiles = 8;
    public const float Spacing = 1.9f, FirstTileZ = -4.1f;
    const float PieceZ = FirstTileZ - Spacing;

    // The counter is solid far below its top, so that a tile pressed into it by the stack above comes back up.
    const float CounterDepth = 4;

    const float GlassHeight = 8, GlassThickness = 1;

    // The counter reaches from behind the piece to past the last tile.
    const float CounterMiddle = PieceZ - 1.5f + FlipArt.CounterLength / 2;

    // A hop of about half a second that carries the piece one tile on.
    const float HopUp = 3.1f, HopForward = 3.0f;

    // Tiles light beside the piece, so that its stack holds it back little and most of the tiles that it lands on stick.
    const float TileMass = 0.05f;

    // The camera looks a little ahead of the piece, from its left and above, and slides along after it.
    static readonly Vector3 CameraAim = new(0, 1, PieceZ + 0.6f), CameraAt = CameraAim + new Vector3(-6.5f, 6.5f, -6.5f);

    /// <summary>
    /// A stuck tile passes through the loose ones, so that the gold flipper, not the stack under it, is what meets the next tile
    /// and makes it stick; pushed ahead, it never would.
    /// </summary>
    public static readonly LayerMatrix Layers = new LayerMatrix(LooseLayer, TileLook.StuckLayer).Apart(TileLook.StuckLayer, LooseLayer);

    const string LooseLayer = "loose";

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "FLIP AND STACK",
            Backdrop = (Palette.Gold.Lighter(0.55f), Palette.Coral.Lighter(0.6f)),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 45),
            Win = null,
            Lose = null,
        });
        stage.Con.With(new scr_yh_con());
        AddCounter(scene);
        for (int i = 0; i < Tiles; i++)
            AddTile(scene, FirstTileZ + i * Spacing, Palette.Accents[(i + 1) % Palette.Accents.Count]);
        var piece = AddPiece(scene);
        stage.Camera.Node.With(new CounterCamera { piece = piece });
        stage.Lesson("TAP TO FLIP!");
    }

    static void AddCounter(Scene scene)
    {
        var counter = scene.Add("counter").Tagged("Floor").At(0, 0, CounterMiddle)
            .With(new BoxCollider { Size = new(FlipArt.CounterWidth, CounterDepth, FlipArt.CounterLength), Center = new(0, -CounterDepth / 2, 0) });
        counter.AddMesh(FlipArt.Counter);

        // A backboard at the far end stops the piece and its stack.
        float end = FlipArt.CounterLength / 2 + 0.2f;
        counter.Add("end").At(0, 0, end).With(new BoxCollider { Size = new(FlipArt.CounterWidth, FlipArt.BackboardHeight, 0.4f), Center = new(0, FlipArt.BackboardHeight / 2 - 0.5f, 0) })
            .AddMesh(FlipArt.Backboard);
        AddGlass(counter, end);
    }

    // Taps in quick succession add up to a hop that would clear the backboard, and a tile knocked sideways would fall
    // off the edge, so clear walls close the counter in, well above where a hop goes by itself.
    static void AddGlass(Node counter, float end)
    {
        float side = FlipArt.CounterWidth / 2 + GlassThickness / 2, middle = GlassHeight / 2;
        foreach (float x in (ReadOnlySpan<float>)[-side, side])
            counter.Add("glass").At(x, middle).With(new BoxCollider { Size = new(GlassThickness, GlassHeight, FlipArt.CounterLength) });
        counter.Add("glass").At(0, GlassHeight + GlassThickness / 2)
            .With(new BoxCollider { Size = new(FlipArt.CounterWidth, GlassThickness, FlipArt.CounterLength) });
        foreach (float z in (ReadOnlySpan<float>)[-end, end])
            counter.Add("glass").At(0, middle, z).With(new BoxCollider { Size = new(FlipArt.CounterWidth, GlassHeight, 0.4f) });
    }

    static void AddTile(Scene scene, float z, Color color)
    {
        var tile = scene.Add("stack").Tagged("stack").At(0, FlipArt.TileThickness / 2, z).OnLayer(Layers[LooseLayer]).With(
            new Body { Mass = TileMass, Locks = Locks.Turn },
            new BoxCollider { Size = new(FlipArt.TileWidth, FlipArt.TileThickness, FlipArt.TileWidth) },
            new scr_yh_stack(),
            new TileLook { sparkle = Sparkle });
        tile.Add("look").With(new Animator(StuckClip)).AddMesh(FlipArt.Tile, color);
    }

    // The tile's look swells and settles on its own, so that its collider keeps its size.
    static readonly Clip StuckClip = Clip.Once(TileLook.Stuck, 0.3f).Scale(Curve.Keys((0, 1), (0.35f, 1.25f), (0.7f, 0.95f), (1, 1)));

    static Template Sparkle => Effects.Once(1, Effects.Stars(Palette.Gold, Color.White));

    static Node AddPiece(Scene scene)
    {
        var piece = scene.Add("piece").Tagged(scr_yh_piece.PlayerTag).At(0, FlipArt.PieceThickness / 2, PieceZ).With(
            new Body { Locks = Locks.MoveX | Locks.Turn },
            new BoxCollider { Size = new(FlipArt.PieceWidth, FlipArt.PieceThickness, FlipArt.PieceWidth) },
            new scr_yh_piece { force_up = HopUp, force_for = HopForward });
        piece.AddMesh(FlipArt.Piece);
        return piece;
    }
}
