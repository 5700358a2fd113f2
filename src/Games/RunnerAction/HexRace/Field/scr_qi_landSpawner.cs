namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Lays a fresh random field of tiles between walls, and keeps each racer's distance to the goal.</summary>
public sealed class scr_qi_landSpawner : Behaviour
{
    const int HighestLayingDraw = 6;
    const int ExtraWallRows = 8;

    // The middle column and one on either side stand at the starting floor's height; the outer ones at yy.
    const int InnerColumns = 1;

    static readonly int[] Columns = [0, 1, -1, 2, -2, 3, -3];
    static readonly (float X, float Lowest, float Highest)[] WallLines = [(24, 3, 4.5f), (24.5f, 5, 8), (25.5f, 10, 20)];

    public required Template hex_prefab;
    public required Template hex_mount_prefab;
    public float yy;
    public int hex_level_distance = 50;
    public Color mount_col;
    public int chance_max = 15;
    public float starting_floor_level;

    /// <summary>Heights kept with the field for later floors; the layout does not read them.</summary>
    public float mid_floor_level = -5, end_floor_level = -10;

    public float player_toWin_dis, bot1_toWin_dis, bot2_toWin_dis, bot3_toWin_dis;
    public required Node player, bot1, bot2, bot3;
    public required Node win_hex;

    /// <summary>Whether the racer at this distance is strictly nearer to the goal than the other three.</summary>
    public bool Leads(float distance) =>
        NoFurther(player_toWin_dis, distance) + BotsNoFurtherThan(distance) == 1;

    /// <summary>The distance of the bot that is strictly nearest of the three, if one is.</summary>
    public float? BestBotDistance()
    {
        float least = MathF.Min(bot1_toWin_dis, MathF.Min(bot2_toWin_dis, bot3_toWin_dis));
        return BotsNoFurtherThan(least) == 1 ? least : null;
    }

    protected override void OnStart()
    {
        foreach (int column in Columns)
            LayColumn(column);
        foreach (int side in (int[])[1, -1])
        {
            foreach (var (x, lowest, highest) in WallLines)
                RaiseWall(x * side, lowest, highest);
        }
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        (player_toWin_dis, bot1_toWin_dis, bot2_toWin_dis, bot3_toWin_dis) =
            (ToGoal(player), ToGoal(bot1), ToGoal(bot2), ToGoal(bot3));
    }

    void LayColumn(int column)
    {
        float height = Math.Abs(column) <= InnerColumns ? starting_floor_level : yy;
        for (int row = 0; row < hex_level_distance; row++)
        {
            if (Random.Range(0, chance_max) <= HighestLayingDraw)
                Spawn(hex_prefab, HexGrid.Place(column, row, height), HexGrid.Upright);
        }
    }

    void RaiseWall(float x, float lowest, float highest)
    {
        for (int row = 0; row < hex_level_distance + ExtraWallRows; row++)
        {
            var wall = Spawn(hex_mount_prefab, new(x, Random.Range(lowest, highest), row * HexGrid.RowLength), HexGrid.Upright);
            wall.LocalScale = HexGrid.TileScale;
            wall.Get<MeshRenderer>().Color = mount_col;
            wall.OnLayer(0).Tagged(Tags.Wall);
        }
    }

    float ToGoal(Node racer) => Vector3.Distance(racer.Position, win_hex.Position);

    int BotsNoFurtherThan(float distance) =>
        NoFurther(bot1_toWin_dis, distance) + NoFurther(bot2_toWin_dis, distance) + NoFurther(bot3_toWin_dis, distance);

    static int NoFurther(float distance, float than) => distance <= than ? 1 : 0;
}
