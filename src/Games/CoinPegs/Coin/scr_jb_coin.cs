namespace PocketArcade.CoinPegs;

/// <summary>
/// The falling coin, from the pipe to the piggy bank. What it gains on the way is in the <c>Contacts</c> file,
/// and what throws it about in the <c>Flight</c> file.
/// </summary>
public sealed partial class scr_jb_coin : Behaviour
{
    const float StillSpeedSquared = 1e-10f;
    const float StuckSeconds = 2;

    /// <summary>Below this height the coin is inside the piggy bank, and leaves no trail.</summary>
    const float TrailFloor = -2.8f;
    const float RemovalY = -20;

    // The piggy bank rings louder as it fills.
    const int FullPiggy = 100;
    const float FullPiggyVolume = 0.3f;
    const float PiggyVolumeDivisor = 300;

    public required Template coinSnakeSegment_prefab, newCoinSnakeSegment_prefab, dot_prefab;
    public required Sprite newCoinSprite;
    public required Node multi_FX;
    public required Template saw_FX;
    public float recordInterval = 0.001f;

    /// <summary>One of a shower of coins, which draws no trail and is not watched by the controller.</summary>
    public bool ThisIsBonusLevel;

    public int coin_num = 1;

    readonly DotTrail dots = new();
    SnakeTrail snake = null!;
    scr_qo_globalCon con = null!;
    CoinSounds sounds = null!;
    Body2D body = null!;
    Label label = null!;
    float stuck_timer;
    bool dropEnded;

    protected override void OnStart()
    {
        con = Scene.Controller;
        sounds = new(Scene.SoundHub);
        body = Get<Body2D>();
        label = Node.Child("coin_txt").Get<Label>();
        multi_FX.Active = rocketSprite.Active = false;
        if (Game.NewArt)
            (Get<SpriteRenderer>().Sprite, coinSnakeSegment_prefab) = (newCoinSprite, newCoinSnakeSegment_prefab);

        coin_num = con.num_startingCoin;
        label.Text = $"{coin_num}";
        snake = SpareTrails.Of(Scene).TakeTail(Scene, coinSnakeSegment_prefab, Node.Position, fadesOut: true);
        snake.IsRecording = coin_num > 1;
    }

    protected override void OnFrame()
    {
        WatchForStandstill();
        if (!ThisIsBonusLevel)
        {
            con.currentCoin_num = coin_num;
            dots.Follow(Node, dot_prefab, TrailFloor, Scene);
            snake.Follow(Node.DrawnPosition.XY, coin_num, Time.Delta, recordInterval);
            snake.HideBelow(TrailFloor);
        }
        if (Node.Position.Y >= RemovalY)
            return;
        if (!dropEnded)
            EndDrop(payout: 0);
        Vanish();
    }

    void WatchForStandstill()
    {
        stuck_timer = body.Velocity.LengthSquared() < StillSpeedSquared ? stuck_timer + Time.Delta : 0;
        if (stuck_timer <= StuckSeconds || dropEnded)
            return;
        con.coin_stuck = true;
        if (con.thisIsALevel)
            return;

        // The endless scene has no genius finish to get the player out of this.
        PayOut();
        Vanish();
    }

    void PayOut()
    {
        int inPiggy = coin_num.Plus(con.num_totalMoney);
        sounds.Payout(piggyVolume: inPiggy < FullPiggy ? inPiggy / PiggyVolumeDivisor : FullPiggyVolume);

        int payout = coin_num.Times(con.thisIsALevel ? con.num_piggyMulti : con.num_rank);
        con.num_LevelScore = con.num_LevelScore.Plus(coin_num.Times(con.num_piggyMulti));
        con.num_totalMoney = con.num_totalMoney.Plus(payout);
        con.tmp_totalMoney.Node.Animate("newArt_totalMoney_positiveBob");
        EndDrop(payout);

        if (!con.IsTutorial && con.Get<scr_qo_AdsCon>() is { show_a_inter_ad: true } ads)
            ads.trigger_the_inter_ad = true;
    }

    void BreakOnSaw()
    {
        coin_num = 0;
        if (con.thisIsALevel)
            con.recRank.Animate("recRankGlow2");
        EndDrop(payout: 0);
        Spawn(saw_FX, Node.Position);
        sounds.Break();
        Vanish();
    }

    void EndDrop(int payout)
    {
        dropEnded = true;
        Get<SpriteRenderer>().Enabled = label.Enabled = Get<CircleCollider2D>().Enabled = false;
        con.num_lastMoney = payout;
        con.hat_ins = 0;
        con.coinButton.Get<scr_dropCoinButton>().colorRecSetActiveColor();
        con.obj_lastMoney.Animate("lastMoneyPop");
        dots.StartFading(Scene);
    }

    void Vanish()
    {
        SpareTrails.Of(Scene).KeepTail(snake);
        Node.Destroy();
    }
}
