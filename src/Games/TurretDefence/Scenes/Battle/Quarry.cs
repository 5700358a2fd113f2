/*
 * Builds the diggable board in one go when constructed: a grid of blocks, the miner and the circle
 * that follows the drawing. Each block is a clay body with a solid collider, a sensor, a path
 * marker, four earth walls with corners, and a nugget. Blocks, miner and circle carry the same
 * small trigger sphere at the same height, so that they can meet as the path is drawn and walked.
 * The tags and child names set here tell the parts apart.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The board's blocks, the miner and the circle that draws his path.</summary>
public sealed class Quarry
{
    const float BodyWidth = 0.82f;
    /// <summary>
    /// The body and two walls fill a cell exactly: 0.82 + 2 × 0.09 = 1. Walls of neighbouring
    /// blocks thus touch.
    /// </summary>
    const float WallThickness = (1 - BodyWidth) / 2;
    const float WallHeight = BoardGrid.BlockHeight - 0.07f;
    const float ShadowSpread = 0.1f;
    const float MarkerY = BoardGrid.TopY + 0.04f;

    // The circle is held within 1 of a block, so two radii must stay below √2 - 1, or diagonal blocks would join.
    const float SensorRadius = 0.195f;

    static readonly (string Name, float Yaw)[] Sides = [("back", 0), ("right", 90), ("front", 180), ("left", 270)];
    static readonly Vector3 ShadowOffset = new(0.07f, 0.02f, -0.03f);
    static readonly Mesh Cube = Meshes.Box(1, 1, 1, bevel: 0);

    public Quarry(Scene scene, bool tutorial)
    {
        var blocks = scene.Add("blocks");
        for (int row = 1; row <= BoardGrid.Rows; row++)
        {
            // The tutorial has one more block, at row 4 and column 0, under the cell where its
            // second bow is sold.
            for (int column = tutorial && row == 4 ? 0 : 1; column <= BoardGrid.Columns; column++)
                AddBlock(blocks, row, column);
        }
        Miner = AddMiner(scene);
        FingerCircle = scene.Add("progCircle").At(0, MarkerY)
            .With(Sensor(), new Body { IsKinematic = true }, new scr_tw_progCircle());
        FingerCircle.Add("picture").FacingCamera().AddSprite(Sprites.Ring, 0.5f).Over(Overlay.Path + 2);
    }

    public Node Miner { get; }
    public Node FingerCircle { get; }

    static void AddBlock(Node parent, int row, int column)
    {
        var block = parent.Add($"block{row}_{column}").Tagged(BattleTags.Block).At(BoardGrid.Cell(row, column));
        var size = new Vector3(BodyWidth, BoardGrid.BlockHeight, BodyWidth);
        // Darkens every other block by 0.04, like a chequerboard: (1, 1) gives 0 and (1, 2) gives
        // 0.04.
        var body = block.AddMesh(Meshes.Box(size.X, size.Y, size.Z, 0.09f), BoardArt.Clay.Darker((row + column) % 2 * 0.04f));
        body.Gloss = 0.2f;
        AddShadow(block, body, new(BodyWidth - ShadowSpread), yaw: 0);
        block.With(new BoxCollider { Size = size, IsTrigger = true }, new scr_tw_block
        {
            row = row,
            column = column,
            IsEndBlock = (row, column) == (BoardGrid.Rows, BoardGrid.EndColumn),
            col_inner = BoardArt.Rock,
            col_inner_emi = Palette.Violet * 0.06f,
        });
        // A full cell wide, unlike the visible body, so that the solids of neighbouring blocks
        // leave no gap between them. It is given the body's renderer to tell when the block is
        // mined.
        block.Add("solid").OnLayer(BattleLayers.Ground)
            .With(new BoxCollider { Size = size with { X = 1, Z = 1 } }, new SolidUntilMined { BlockBody = body });
        // Local to a block whose node lies at WalkY, so the sensor ends up at MarkerY, level with
        // the finger circle.
        block.Add("sensor").Tagged(BattleTags.BlockSensor).At(0, MarkerY - BoardGrid.WalkY).With(Sensor());
        AddMarker(block, MarkerY - BoardGrid.WalkY);
        AddWalls(block);
        // The turn depends on the cell, 200 degrees at (1, 1) and 330 at (1, 2), so that
        // neighbouring nuggets do not look alike.
        AddNugget(block.Add("Gold").At(0, BoardGrid.BlockHeight / 2).Turned(0, 70 * row + 130 * column, 0));
    }

    static void AddWalls(Node block)
    {
        // The reach of 0.455 puts a wall between 0.41, the body's edge, and 0.5, the cell's edge.
        // The negative y sets its foot level with the block's, so its top stays 0.07 lower.
        const float reach = (1 - WallThickness) / 2, y = (WallHeight - BoardGrid.BlockHeight) / 2;
        foreach (var (i, (name, yaw)) in Sides.Index())
        {
            // One offset turned four times gives all the sides, and the same turn gives each side
            // its corner.
            var turn = Quaternion.Euler(0, yaw, 0);

            // The collider doubles in height when the path is committed; set low, it then still covers no box.
            var side = block.Add($"mineBlock_{name}").Tagged(BattleTags.BlockSide)
                .At(turn * new Vector3(0, y, reach)).Turned(0, yaw, 0).Scaled(BodyWidth, WallHeight, WallThickness)
                .With(new BoxCollider { Center = new(0, -0.2f, 0), IsTrigger = true })
                .AddMesh(Cube, BoardArt.Earth);
            side.Gloss = 0;
            AddShadow(block, side, new(1 - ShadowSpread, WallThickness), yaw);
            var corner = block.Add($"mineBlock_corner_{i + 1}").At(turn * new Vector3(reach, y, reach))
                .Scaled(WallThickness, WallHeight, WallThickness).AddMesh(Cube, BoardArt.Earth);
            corner.Gloss = 0;
        }
    }

    /// <summary>
    /// Reads the caster's position, so the caster must be in place first. The shadow hangs on the
    /// block and not on the caster, whose uneven scale would stretch it. The spread is added back
    /// to the footprint: a body's 0.72 becomes 0.82, a wall's 0.9 by 0.09 becomes 1 by 0.19.
    /// </summary>
    static void AddShadow(Node block, MeshRenderer caster, Vector2 footprint, float yaw)
    {
        var foot = block.ToLocal(caster.Node.Position).WithY(-BoardGrid.BlockHeight / 2);
        block.Add("shadow").At(foot + ShadowOffset).Turned(90, yaw, 0).With(new ShadowOf { Caster = caster })
            .AddSprite(Sprites.Square, footprint + new Vector2(ShadowSpread), Palette.Ink.WithAlpha(0.14f), order: -1);
    }

    static void AddNugget(Node gold)
    {
        foreach (var lump in (MeshRenderer[])[gold.AddMesh(BoardArt.Nugget), gold.Add("golddd").AddMesh(BoardArt.NuggetPiece)])
            (lump.Color, lump.Emission, lump.Gloss) = (Palette.Gold, Palette.Gold * 0.12f, 1);
        // The nugget stays visible while it sinks and is hidden only at the clip's very end.
        gold.AddAnimator(
            Clip.Hold("goldDown", 0.3f).MoveY(Curve.Eased(0, -0.3f, Ease.InBack)).Show(Curve.Keys((0.99f, 1), (1, 0))));
    }

    static void AddMarker(Node element, float height)
    {
        var marker = element.Add("traj_circle").At(0, height).FacingCamera();
        // The disc is drawn one above the line that starts from the same node, and so covers the
        // line's end.
        marker.AddSprite(Sprites.Disc, 0.3f, Palette.Sky).Over(Overlay.Path + 1);
        marker.With(new LineRenderer { Width = 0.15f, Color = Palette.Sky }.Over(Overlay.Path), new scr_tw_line());
    }

    static Node AddMiner(Scene scene)
    {
        // The height that the miner's node is taken to have. The node is not raised here, so
        // whatever places it must use this height, or the feet, marker and sensor will miss their
        // levels.
        const float standY = 1.5f;
        var miner = scene.Add("miner").Tagged(BattleTags.Miner);
        var figure = miner.Add(new Figure { Hair = Color.Clear }.Build("model"));
        figure.At(0, BoardGrid.FloorY - standY + 0.03f).Turned(0, 180, 0).Scaled(1.2f);
        figure.AddBlobShadow(0.55f);
        figure.Child(Figure.Head).Turned(-22, 0, 0);
        figure.Child(Figure.Skull).AddMesh(BoardArt.HardHat);
        figure.Child(Figure.RightHand).Add("pickaxe").Turned(60, 0, 0).AddMesh(BoardArt.Pickaxe);
        AddMarker(miner, MarkerY - standY);

        // With a body of its own, so that the miner is not paid twice for a block that both colliders enter.
        miner.Add("sensor").Tagged(BattleTags.MinerSensor).At(0, MarkerY - standY)
            .With(Sensor(), new Body { IsKinematic = true });
        return miner.With(
            Sensor(),
            new Body { IsKinematic = true },
            new scr_tw_miner { prefab_block_breakFX = BattleArt.BlockBreak, prefab_sideBlock_breakFX = BattleArt.WallBreak },
            new MinerLook { Figure = figure, ExitPuff = scene.Add("minerExit").AddEffect(Effects.Puff(Palette.Cream)) });
    }

    static SphereCollider Sensor() => new() { Radius = SensorRadius, IsTrigger = true };
}
