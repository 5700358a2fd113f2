/*
 * Gives each cell of the board its kind and its looks. OnStart finds the battle controller and the
 * block's parts, then tests for unbreakable first and for gold second, since an unbreakable block
 * must not get a nugget. The tutorial uses fixed cells; other battles use the columns drawn by
 * scr_tw_globalCon.ChooseBoard and the chances in DrawGold.
 */
namespace PocketArcade.TurretDefence;

/// <summary>A block of the board. As it starts it settles what it is: the miner's cell, unbreakable, gold or plain.</summary>
public sealed class scr_tw_block : Behaviour
{
    public const int Normal = 1, Gold = 2, Unbreakable = 3;

    /// <summary>In later battles of a stage nuggets are more common, but smaller.</summary>
    public const int LastBattleWithBigNuggets = 3;

    public required int row, column;
    public int type = Normal;
    public bool IsEndBlock, connected;
    public int connectionNumber, gold_chance;
    public required Color col_inner, col_inner_emi;
    public Node gold = null!, traj_circle = null!;

    scr_tw_globalCon con = null!;

    /// <summary>The four walls that stay standing around a mined block, unless the miner walks through them.</summary>
    public IReadOnlyList<Node> Sides { get; private set; } = [];

    protected override void OnStart()
    {
        con = Scene.Tagged(BattleTags.Con).Get<scr_tw_globalCon>();
        // Has to be filled before MakeUnbreakable, which goes through these walls.
        Sides = [Piece("back"), Piece("front"), Piece("left"), Piece("right")];
        traj_circle = Node.Child("traj_circle");
        traj_circle.Get<SpriteRenderer>().Enabled = traj_circle.Get<LineRenderer>().Enabled = false;
        gold = Node.Child("Gold");
        gold.Child("golddd").Active = con.num_battle <= LastBattleWithBigNuggets;
        gold.Active = false;
        if (row == 1 && column == con.row1_player_pos)
            Node.Active = false;

        if (con.IsTutorial ? IsUnbreakableInTutorial() : con.IsDrawnUnbreakable(row, column))
            MakeUnbreakable();
        if (type == Normal && (con.IsTutorial ? IsGoldInTutorial() : DrawGold()))
            (type, gold.Active) = (Gold, true);
    }

    /// <summary>
    /// Row 1 is closed except for the miner's column 1, and row 6 except for column 4, which is
    /// BoardGrid.EndColumn.
    /// </summary>
    bool IsUnbreakableInTutorial() => (row, column) is (1, not 1) or (2, 2) or (5, 3) or (6, not 4);

    bool IsGoldInTutorial() => (row, column) is (2, 1 or 4) or (3, 2) or (5, 1);

    bool DrawGold()
    {
        if (GoldExceptions.Cover(row, column, con))
            return false;
        // Each cell seeds its own draw, so the result doesn't depend on the order in which the
        // blocks start. Column 2 of row 3 on try 7 uses 3 + 7 + 8 = 18.
        Random.Seed(row + con.num_trys + BoardGrid.Columns * column);
        gold_chance = Random.Range(0, 4);
        // The draw is 0 to 3, so three cells in four get gold on the guided try, and two in four
        // in the early battles below.
        if (con.num_trys == Campaign.GuidedTry)
            return gold_chance >= 1;
        if (con.num_battle_vt < Campaign.FirstGeneratedBattle && con.num_battle <= LastBattleWithBigNuggets)
            return gold_chance >= 2;
        // The second draw replaces the first: 0 to 90 means gold, which is 91 values in 100.
        gold_chance = Random.Range(0, 100);
        return gold_chance <= 90;
    }

    void MakeUnbreakable()
    {
        type = Unbreakable;
        // Only the renderers go off; the nodes of the walls and corners stay active, and Sides
        // still lists them.
        foreach (var piece in Sides.Concat(Enumerable.Range(1, 4).Select(corner => Piece($"corner_{corner}"))))
            piece.Get<MeshRenderer>().Enabled = false;
        var body = Get<MeshRenderer>();
        (body.Color, body.Emission) = (col_inner, col_inner_emi);
    }

    Node Piece(string name) => Node.Child($"mineBlock_{name}");
}
