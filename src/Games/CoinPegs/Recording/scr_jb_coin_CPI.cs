/*
 * Carries one coin from its drop to the end of its trail. Peg contacts multiply its value, and the
 * piggy bank pays that value into the controller and re-arms the drop button. A paid coin is
 * hidden, not destroyed, because its node must live on to drive the snake until the trail has sunk
 * below the floor.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The coin of the recording scene: every peg multiplies it, and nothing else on the board affects it.</summary>
public sealed class scr_jb_coin_CPI : Behaviour
{
    const float TrailFloor = -1.6f;
    const float RemovalY = -20;

    public required Template coinSnakeSegment_prefab, dot_prefab;
    public float recordInterval = 0.001f;

    readonly DotTrail dots = new();
    SnakeTrail snake = null!;
    scr_qo_globalCon_CPI con = null!;
    Label label = null!;
    int coin_num = 1;
    /// <summary>
    /// Running sum of what HideBelow reports each frame. When it equals the trail's length, the
    /// whole snake has gone under.
    /// </summary>
    int trailsegsUnder;

    protected override void OnStart()
    {
        con = Scene.Tagged(Tags.Controller).Get<scr_qo_globalCon_CPI>();
        label = Node.Child("coin_txt").Get<Label>();
        label.ShowCoinValue(coin_num);
        snake = new(Scene, coinSnakeSegment_prefab, Node.Position, fadesOut: false);
    }

    protected override void OnFrame()
    {
        dots.Follow(Node, dot_prefab, TrailFloor, Scene);
        snake.Follow(Node.DrawnPosition.XY, coin_num, Time.Delta, recordInterval);

        // The count can step over the trail's length, so the depth is the backstop.
        trailsegsUnder += snake.HideBelow(TrailFloor);
        if (trailsegsUnder != snake.trailLength && Node.Position.Y >= RemovalY)
            return;
        snake.Destroy();
        Node.Destroy();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Tags.Peg)
            return;
        var peg = contact.Node.FindAbove<scr_jb_peg>()!;
        // A coin starts at 1, so pegs of 2 and 4 make it worth 8. Nothing marks a peg as used, so
        // a fresh contact with the same one multiplies again.
        coin_num = coin_num.Times(peg.peg_number);
        label.ShowCoinValue(coin_num);
        snake.IsRecording = peg.hitHighlight = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.PiggyBank)
            return;
        Get<SpriteRenderer>().Enabled = label.Enabled = Get<CircleCollider2D>().Enabled = false;
        con.num_totalMoney = con.num_totalMoney.Plus(coin_num);
        con.num_lastMoney = coin_num;
        con.obj_lastMoney.Animate("lastMoneyPop");
        RearmButton();
        dots.StartFading(Scene);
        Log.Info("Working");
    }

    void RearmButton()
    {
        // The recording button shuts itself at each tap, and this call opens it for the next coin.
        con.coinButton.Find<scr_dropCoinButton_CPI>()?.colorRecSetActiveColor();
        if (con.coinButton.Find<scr_dropCoinButton>() is { IsRunning: true } ordinary)
            ordinary.colorRecSetActiveColor();
    }
}
