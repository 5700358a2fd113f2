using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>
/// Fifteen coins worth a hundred, each with its whole tail of sprites, led round circles over a level: 1,500 trail
/// sprites on screen, made by the game itself. They stay above the piggy bank, where tails are cut, and touch nothing,
/// so none is lost or pays out.
/// </summary>
public static class CirclingCoins
{
    public const int Coins = Columns * Rows;

    /// <summary>How often the dots are cleared, as a new drop would, or the dots that each coin leaves would pile up.</summary>
    public const int DotFrames = 60;

    const int Columns = 3, Rows = 5;
    const int Value = SnakeTrail.MostSegments;
    const float Radius = 0.85f;
    const float ColumnStep = 2.4f, RowStep = 1.75f, LowestRow = -1.6f;
    const float TurnsASecond = 0.6f;

    /// <summary>Drops the coins, and leads them round until every tail is full.</summary>
    public static void Start(Player player)
    {
        var con = player.Scene.Controller;
        var coin = player.Scene.Get<scr_dropCoinButton>().coin_prefab;
        con.num_startingCoin = Value;
        for (int i = 0; i < Coins; i++)
            player.Scene.Spawn(coin, Centre(i)).Get<CircleCollider2D>().Enabled = false;
        Lead(player, seconds: 2);
    }

    public static void Lead(Player player, float seconds)
    {
        for (float end = player.Seconds + seconds; player.Seconds < end; player.Frames())
            Step(player);
    }

    /// <summary>Places the coins for the coming frame, and clears the dots when that is due.</summary>
    public static void Step(Player player)
    {
        var coins = player.Scene.All<scr_jb_coin>();
        for (int i = 0; i < coins.Length; i++)
            Place(coins[i], i, player.Seconds);
        if (player.Game.Time.FrameCount % DotFrames == 0)
            DotTrail.Clear(player.Scene);
    }

    static void Place(scr_jb_coin coin, int index, float seconds)
    {
        float angle = (seconds * TurnsASecond + index / (float)Coins) * MathF.Tau;
        var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        coin.Node.Position = (Centre(index).XY + Radius * along).WithZ(0);

        // Moving, so that the coin never counts as stuck.
        coin.Get<Body2D>().Velocity = new Vector2(-along.Y, along.X) * Radius * TurnsASecond * MathF.Tau;
    }

    static Vector3 Centre(int index) =>
        new((index % Columns - 1) * ColumnStep, LowestRow + index / Columns * RowStep, 0);
}
