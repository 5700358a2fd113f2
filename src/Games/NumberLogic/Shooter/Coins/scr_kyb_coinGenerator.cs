namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Stacks the three columns of coins and diamonds, one after another, in the level's first half second.</summary>
public sealed class scr_kyb_coinGenerator : Behaviour
{
    /// <summary>The turn that stands a piece, which is modelled lying flat, up to face the player.</summary>
    public static readonly Quaternion PieceRotation = Quaternion.Euler(180, 90, -90);

    const int LowestDiamond = 3;
    const int LeastDiamondRoll = 7;
    const float MiddleAfter = 0.2f;
    const float RightAfter = 0.3f;
    const float LeftAfter = 0.4f;

    public required Template coin;
    public required Template diamond_coin;
    public required float xxx;
    public float yyy = 7;
    public int total_coins = 6;
    public int firsttDiamondCoinPos_1;
    public int firsttDiamondCoinPos_2;
    public int firsttDiamondCoinPos_3;
    public float game_start_timer;
    public bool middle_coins_generated;
    public bool right_coins_generated;
    public bool left_coins_generated;
    public int pulled_GAME_LEVEL;

    scr_kyb_con con = null!;

    /// <summary>The three columns of coins, each built once, after its own delay.</summary>
    enum Column { Middle, Right, Left }

    protected override void OnStart()
    {
        con = scr_kyb_con.Of(Scene);
        pulled_GAME_LEVEL = con.GAME_LEVEL;
        total_coins = LevelTables.ColumnLength(pulled_GAME_LEVEL) ?? total_coins;

        Random.Seed(pulled_GAME_LEVEL);
        firsttDiamondCoinPos_1 = DrawFirstDiamond();
        firsttDiamondCoinPos_2 = DrawFirstDiamond();
        firsttDiamondCoinPos_3 = DrawFirstDiamond();
        Log.Info($"{firsttDiamondCoinPos_1},{firsttDiamondCoinPos_2},{firsttDiamondCoinPos_3}");
    }

    protected override void OnFrame()
    {
        game_start_timer += Time.Delta;
        BuildOnce(Column.Middle, MiddleAfter, firsttDiamondCoinPos_1, ref middle_coins_generated);
        BuildOnce(Column.Right, RightAfter, firsttDiamondCoinPos_2, ref right_coins_generated);
        BuildOnce(Column.Left, LeftAfter, firsttDiamondCoinPos_3, ref left_coins_generated);
    }

    int DrawFirstDiamond() => Random.Range(LowestDiamond, total_coins - 1);

    void BuildOnce(Column column, float after, int firstDiamond, ref bool built)
    {
        if (built || game_start_timer <= after)
            return;
        built = true;
        for (int i = 0; i < total_coins; i++)
        {
            bool isDiamond = i == firstDiamond || (i > firstDiamond && Roll(column) >= LeastDiamondRoll);
            if (isDiamond)
                con.no_ofDiamonds++;
            Spawn(isDiamond ? diamond_coin : coin, Node.Position + new Vector3(DrawOffset(column), yyy * i, 0), PieceRotation);
        }
    }

    // Seeding before each roll makes the top of the middle column all diamonds or all coins.
    int Roll(Column column)
    {
        if (column == Column.Middle)
            Random.Seed(pulled_GAME_LEVEL);
        int roll = Random.Range(0, 10);
        if (column != Column.Middle)
            Log.Info($"{(column == Column.Right ? "vy_R" : "vy_L")}={roll}");
        return roll;
    }

    float DrawOffset(Column column) => column switch
    {
        Column.Middle => Random.Range(-1, 1),
        Column.Right => Random.Range(xxx, xxx + 1),
        _ => Random.Range(-1 - xxx, -xxx),
    };
}
