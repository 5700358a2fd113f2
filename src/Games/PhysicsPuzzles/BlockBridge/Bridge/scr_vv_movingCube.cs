namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>
/// A block of the bridge. It slides across the bridge's end until a tap stops it; then the part that overhangs the last
/// piece is cut off and falls, and the rest is the new last piece. A block that misses the last piece falls whole and
/// ends the game. The block that slides and the last piece are known game-wide, and outlive a reload; a block that is
/// gone counts as none.
/// </summary>
public sealed class scr_vv_movingCube : Behaviour
{
    public float moveSpeed = 30;
    public bool left_spawned_cube = true;
    public Color m_vv;
    public Node con = null!;

    /// <summary>The effect made where a piece is cut off; after the first cut, the effect that that cut made.</summary>
    public required Node fx;

    /// <summary>The block that slides now, if any.</summary>
    public static scr_vv_movingCube? CurrentCube(Game game) => Live(game.Shared<Blocks>().current);

    /// <summary>The block stopped last, at first the start block.</summary>
    public static scr_vv_movingCube? LastCube(Game game) => Live(game.Shared<Blocks>().last);

    Blocks blocks = null!;

    protected override void OnEnable()
    {
        blocks = Game.Shared<Blocks>();
        blocks.current = this;
        if (!blocks.last.Exists())
            blocks.last = Scene.FindTagged(BridgeTags.StartCube)?.Find<scr_vv_movingCube>();
        if (blocks.last is { } last)
            Node.LocalScale = new(last.Node.LocalScale.X, Node.LocalScale.Y, last.Node.LocalScale.Z);
    }

    protected override void OnStart()
    {
        Log.Info($"{Node.Position.X}");
        left_spawned_cube = Node.Position.X < 0;
        con = Scene.Tagged(Stage.ControllerTag);
    }

    protected override void OnFrame() =>
        Node.Position += Node.Right * ((left_spawned_cube ? 1 : -1) * moveSpeed * Time.Delta);

    /// <summary>Stops the block where it is and cuts off what overhangs the last piece.</summary>
    internal void Stop()
    {
        moveSpeed = 0;
        SetMaterial(Node, m_vv);
        var last = Live(blocks.last) ?? this;
        float hangover = Node.Position.X - last.Node.Position.X;
        float direction = hangover > 0 ? 1 : -1;
        splitCubeOnX(hangover, direction);
        blocks.last = this;
    }

    void splitCubeOnX(float hangover, float direction)
    {
        var last = Live(blocks.last) ?? this;
        float kept = last.Node.LocalScale.X - MathF.Abs(hangover);
        float oldWidth = Node.LocalScale.X;
        if (kept >= 0)
        {
            Node.LocalScale = Node.LocalScale with { X = kept };
            Node.Position = Node.Position with { X = last.Node.Position.X + hangover / 2 };
            float size = oldWidth - kept;
            SpawnDropCube(Node.Position.X + direction * kept / 2 + direction * size / 2, size);
        }
        else
        {
            Node.Add(new Body { Mass = BridgeArt.BlockMass });
            con.Get<scr_vv_con>().gameover = true;
        }
    }

    void SpawnDropCube(float fallingBlockXposition, float fallingBlockSize)
    {
        var at = Node.Position with { X = fallingBlockXposition };
        var piece = Scene.Add(BridgeArt.Piece(m_vv)).At(at);
        piece.LocalScale = new(fallingBlockSize, Node.LocalScale.Y, Node.LocalScale.Z);
        piece.Add(new Body { Mass = BridgeArt.BlockMass });
        fx = Scene.Copy(fx, at with { X = at.X - fallingBlockSize / 2 }, Quaternion.Identity);
    }

    static void SetMaterial(Node node, Color material)
    {
        foreach (var renderer in node.AllBelow<MeshRenderer>())
            renderer.Materials[0] = material;
    }

    static scr_vv_movingCube? Live(scr_vv_movingCube? block) => block.Exists() ? block : null;

    /// <summary>The block that slides now and the one laid before it, shared by the game's blocks.</summary>
    sealed class Blocks
    {
        public scr_vv_movingCube? current, last;
    }
}
