/*
 * Answers the coin's collisions: solid things arrive in OnContactEnter and trigger zones in
 * OnTriggerEnter, and the tag picks the handler. Handlers change coin_num, mostly through
 * SetValue, and mark the thing that was hit. Cannons and rockets leave the throw itself to
 * OnPhysicsStep, while the piggy bank and the saw end the drop through PayOut and BreakOnSaw.
 */
namespace PocketArcade.CoinPegs;

// What the coin gains from, and does to, each thing that it meets.
public sealed partial class scr_jb_coin
{
    /// <summary>The hat pass that makes the coin worth the whole goal.</summary>
    const int JackpotHatPass = 4;

    /// <summary>
    /// Told here when a gift is touched or left, but advanced by OnPhysicsStep, so it also runs
    /// between contacts.
    /// </summary>
    readonly GiftDrain giftDrain = new();

    protected override void OnContactEnter(Contact contact)
    {
        switch (contact.Tag)
        {
            case Tags.Peg:
                HitPeg(contact.Node.FindAbove<scr_jb_peg>()!);
                break;
            case Tags.Bouncer:
                HitBouncer(contact.Node.Get<scr_qo_bouncer>());
                break;
            case Tags.BrickBar:
                HitBrickBar(contact.Node.Get<scr_qo_brickBar>());
                break;
            case Tags.Gift:
                HitGift(contact.Node.Get<scr_qo_gift>());
                break;
            case Tags.Bomb:
                contact.Node.Get<scr_qo_bomb>().bomb_triggered = true;
                sounds.BombHit();
                break;
            case Tags.Funnel:
                sounds.FunnelSlide();
                break;
            case Tags.Wall:
                sounds.WallHit();
                break;
        }
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Tag == Tags.Gift)
            giftDrain.Leave();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.PiggyBank:
                PayOut();
                break;
            case Tags.Hat:
                PassThroughHat(other.Get<scr_qo_hatInputTrigger>());
                break;
            case Tags.Rocket:
                BoardRocket(other.Get<scr_qo_rocketTrigger>());
                break;
            case Tags.RocketStop:
                rocket_timer = StoppedRocketTime;
                break;
            case Tags.Cannon:
                EnterCannon(other.Get<scr_qo_canon>());
                break;
        }
    }

    /// <summary>
    /// A plain peg adds its number and a multiplier multiplies by it, so a coin of 3 on a 4 becomes
    /// 7 or 12. A saw needs thisIsMultiPegOrOther set as well, since that is tested first.
    /// </summary>
    void HitPeg(scr_jb_peg peg)
    {
        if (!peg.thisIsMultiPegOrOther)
        {
            SetValue(coin_num.Plus(peg.peg_number));
            sounds.PegHit();
        }
        else if (peg.thisIsSawBlade)
        {
            BreakOnSaw();
        }
        else
        {
            SetValue(coin_num.Times(peg.peg_number));
            CelebrateMultiplying(endsKicks: peg.PegTwoPower > 0);
        }
        // A coin that starts at 1 records no trail until it hits a peg or a bouncer.
        snake.IsRecording = peg.hitHighlight = true;
    }

    void HitBouncer(scr_qo_bouncer bouncer)
    {
        SetValue(coin_num.Plus(bouncer.peg_number));
        // Raised only after the coin has gained the old number: if both numbers start at 2,
        // successive hits add 2, 4 and 6.
        bouncer.peg_number = bouncer.peg_number.Plus(bouncer.peg_starting_number);
        snake.IsRecording = bouncer.hitHighlight = true;
        sounds.WallHit();
    }

    void HitBrickBar(scr_qo_brickBar bar)
    {
        SetValue(bar.this_is_plusBar ? coin_num.Plus(bar.brickBar_num) : coin_num.Times(bar.brickBar_num));
        bar.bounced = true;
        // With its collider off, the bar cannot be hit a second time.
        bar.Get<BoxCollider2D>().Enabled = false;
        CelebrateMultiplying(endsKicks: true);
    }

    void HitGift(scr_qo_gift gift)
    {
        giftDrain.Touch(gift);
        // The coin keeps its own value. Hits by a coin of 4 alone take a gift of 10 to 6, 2 and
        // then 0, never below.
        gift.num_gift = Math.Max(gift.num_gift - coin_num, 0);
        if (gift.num_gift == 0)
        {
            sounds.GiftBreak();
            return;
        }
        gift.FX_giftHit.PlayEffect();
        sounds.GiftHit();
    }

    void PassThroughHat(scr_qo_hatInputTrigger hat)
    {
        if (hat.zero_velecityy)
            body.Velocity = Vector2.Zero;
        Node.Position = hat.hat_output.Position.WithZ(Node.Position.Z);
        con.hat_ins++;
        // The count is kept on the controller and zeroed by EndDrop. With a goal of 500, the
        // fourth pass lifts a coin of 30 to 500 but leaves one of 800 alone.
        if (con.hat_ins == JackpotHatPass)
            coin_num = Math.Max(coin_num, con.num_LevelScoreGoal);
        sounds.Whoosh();
    }

    void SetValue(int value)
    {
        coin_num = value;
        label.ShowCoinValue(value);
    }

    void CelebrateMultiplying(bool endsKicks)
    {
        multi_FX.PlayEffect();
        if (endsKicks)
            EndKicksIfUsed();
        sounds.Multiply();
    }

    // Otherwise a coin could be kicked back into the same multiplier again and again. Some scenes have no kick deck.
    void EndKicksIfUsed()
    {
        // While flappy_used_once is false, both kick buttons stay as they are.
        if (Scene.FindTagged(Tags.KickCounter)?.Parent is not { } deck || !deck.Get<scr_qo_groupFlappy>().flappy_used_once)
            return;
        deck.Child("leftFlappy_button").Get<scr_qo_flappyBtn>().flappyButtonActive = false;
        deck.Child("rightFlappy_button").Get<scr_qo_flappyBtn>().flappyButtonActive = false;
    }
}
