/*
 * Plays the rewarded offers from the tap on the offer to the reward, and checks the notices and
 * interstitials around them. Most rewards go through Watch, which taps the offer, sits out the ad
 * card and collects; two tests close a card early or set GRANT_REWARD directly. The level tests
 * use TestLevel, while those that need their own ad settings start the game through StartLevel.
 * What an offer gave is read from the controller, the pegs and the store.
 */
using PocketArcade.App;
using PocketArcade.CoinPegs;
using PocketArcade.Services;

namespace PocketArcade.Tests.CoinPegsRules;

/// <summary>Each kind of rewarded offer, played through the services' ad card, and the ways in which no ad comes.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// Makes a new store at each use, so a test that needs two runs to share progress must keep the
    /// store in a variable.
    /// </summary>
    static Store Generous => TestLevel.Saved((CoinKeys.RewardedVideos, 1));

    [Fact]
    public void AGiftIsClaimed()
    {
        var peg = PegTemplates.Fixed(1.5f, 0, power: 1);
        using var level = new TestLevel(pieces: () => [Gifts.Upgrading(7, new(0.3f, 3), 1, type: 14, peg)], store: Generous);
        level.PlayDrop();
        level.Player.Wait(0.5f);

        Watch(level.Player, level.Scene.Named("RV_claim_btn"));

        // The peg goes from power 1 to power 4, and the gift's id 7 becomes part of the key that
        // records the claim.
        Assert.Equal((4, 1), (peg.Get<scr_jb_peg>().PegTwoPower, level.Player.Store.GetInt("ClaimedForGift7")));
    }

    [Fact]
    public void AFreePegIsGivenOnceForEachAdWatchedToItsEnd()
    {
        using var level = new TestLevel(store: Generous);
        level.Player.Wait(0.5f);
        var offer = level.LeftButton.Node.Child("RV_free");

        level.Player.Tap(offer);
        level.Player.Wait(1);
        // Closes the card after one second, before the ad has run its time, so the left place must
        // stay empty.
        level.Player.Tap(level.Scene.Get<AdCard>().bClose);
        level.Player.Wait(1);
        Assert.Equal((0, 1, 0), level.SlotCounts);

        Watch(level.Player, offer);
        Assert.Equal((1, 1, 0), level.SlotCounts);
        // The newest peg is last in the list. It is worth 8, not the 1 of a plain peg.
        Assert.Equal(8, level.Scene.All<scr_jb_peg>()[^1].peg_number);
        Assert.Null(level.Scene.Find<AdCard>());
    }

    [Fact]
    public void AFreePegThatComesOnceThePegIsAffordableDoesNotBlockItsButton()
    {
        using var level = new TestLevel();
        // Exactly the price of one peg, so the purchase below succeeds once and leaves 0.
        level.Con.num_totalMoney = 10;
        level.LeftButton.Node.Child("RV_free").Get<scr_qo_RVbutton>().GRANT_REWARD = true;
        level.Player.Wait(0.2f);

        level.Buy(level.LeftButton);

        // The free peg took the left place and the middle one was already filled, so the bought
        // peg goes to the right.
        Assert.Equal(((1, 1, 1), 0), (level.SlotCounts, level.Con.num_totalMoney));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 30)]
    public void KicksAreRefilled(int variant, int refill)
    {
        using var level = new TestLevel(level: 3, store: TestLevel.Saved((CoinKeys.RewardedVideos, variant)));
        level.Drop();
        level.Player.Wait(0.4f);
        Assert.Contains($"+{refill}", level.Player.Labels);

        Watch(level.Player, level.Scene.Named("RV_flappy_claim"));

        // The refill is added to the 4 kicks the player has at that point, which gives 14 or 34,
        // rather than replacing them.
        Assert.Equal(4 + refill, level.Con.num_flappies);
    }

    [Fact]
    public void TheBoosterGivesBothUpgradesToAPlayerWhoCannotPay()
    {
        using var level = new TestLevel();
        level.OpenBooster();

        Watch(level.Player, level.Scene.Get<scr_qo_RVbooster>().Node);

        // The money starts at 0 and the 3 was earned by the drops that brought the booster up, so
        // neither upgrade was charged for.
        Assert.Equal((11, 2, 3), (level.Con.num_startingCoin, level.Con.num_piggyMulti, level.Con.num_totalMoney));
    }

    [Fact]
    public void ALockedBarIsOfferedBetweenDropsAndStaysUnlocked()
    {
        var store = Generous;
        using (var level = new TestLevel(pieces: () => [LockedBars.At(new(0, 2), tilt: 15)], store: store))
        {
            var offer = level.Scene.Named("RV_claim_brickBreaker");
            level.PlayDrop();
            level.Player.Wait(3);
            // With the bar still locked the coin pays only its own 1, and the offer's collider is
            // off, so a tap could not reach it.
            Assert.Equal((1, false), (level.Con.num_lastMoney, offer.Get<BoxCollider>().Enabled));

            // A quarter of the goal is enough progress for the offer to come up, after the wait
            // below.
            level.Con.num_LevelScore = level.Con.num_LevelScoreGoal / 4;
            level.Player.Wait(2.5f);
            Watch(level.Player, offer);
            level.PlayDrop();
            Assert.Equal((2, false), (level.Con.num_lastMoney, offer.Get<BoxCollider>().Enabled));
        }

        // A different level with the same store: the bar pays its extra 1 from the first drop,
        // without another ad.
        using var later = new TestLevel(level: 9, () => [LockedBars.At(new(0, 2), tilt: 15)], store);
        later.PlayDrop();
        Assert.Equal(2, later.Con.num_lastMoney);
    }

    [Fact]
    public void TheWheelsFirstSpinWinsTheJackpotAndAFullHolderPutsItAway()
    {
        using var level = new TestLevel(store: Generous, newArt: false);
        var (button, spin) = (level.Scene.Get<scr_qo_spinningWheelBtn>(), level.Scene.Get<scr_qo_SpinRV>());
        level.Player.Tap(button);
        level.Player.Wait(0.6f);

        Watch(level.Player, spin.Node);
        // The jackpot peg of 64 lands on the right, which leaves only the left place for the
        // second spin to fill.
        Assert.Equal((64, (0, 1, 1)), (level.Scene.All<scr_jb_peg>()[^1].peg_number, level.SlotCounts));
        Assert.InRange(spin.angle, -35, 34);
        Assert.Equal((1, 100), (level.Player.Store.GetInt(CoinKeys.FirstSpinDone), spin.chance_max_exer));

        Watch(level.Player, spin.Node);
        // All three places are now taken, so this tap must not bring the wheel back.
        level.Player.Tap(button);
        Assert.Equal((false, 0), (button.spinBtn_pressed, spin.Node.DrawnOpacity));
    }

    [Fact]
    public void TheMergedPegIsClaimed()
    {
        var store = TestLevel.Saved((CoinKeys.SuperPower, 5), (CoinKeys.MergedPegOfferType, 2));
        using var player = Player.Start(CoinPegsGame.Definition, SceneChain.MergedPeg, store);
        player.Wait(1);

        Watch(player, player.Scene.Get<scr_qo_RVbutton>().Node);

        // Offer type 2 raises the carried power by one when claimed, so 5 becomes 6, and the chain
        // moves on to the first map.
        Assert.Equal((6, SceneChain.Maps[0]), (player.Store.SuperPower, player.Scene.Name));
    }

    [Theory]
    [InlineData(false, "rewarded", "No internet\nconnection")]
    [InlineData(true, "", "Sorry, no ads\navailable")]
    public void WithoutAnAdANoticeSaysWhy(bool reachable, string unit, string notice)
    {
        // An unreachable service is reported as such even though a unit is named; an empty unit
        // with a reachable service gives the other notice.
        using var player = StartLevel(new() { AdsReachable = reachable, AndroidRewarded = unit });
        player.Scene.Controller.num_totalMoney = 0;
        player.Wait(0.5f);
        var offer = player.Scene.Named("RV_free");

        player.Tap(offer);
        player.WaitUntil(() => player.Labels.Contains(notice), timeout: 2);
        player.Wait(3);

        Assert.DoesNotContain(notice, player.Labels);
        // The refused offer gives no peg, and its clicked flag is back to false.
        Assert.Equal((0, false), (player.Scene.Controller.slotCheckLempty, offer.Get<Animator>().GetBool("clicked")));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("interstitial", true)]
    public void InterstitialsFollowAPayoutOnlyWhenTheSettingsNameAUnit(string unit, bool shown)
    {
        using var player = StartLevel(new() { AndroidRewarded = "rewarded", AndroidInterstitial = unit });

        // The services answer their first request of a launch by arming themselves.
        for (int request = 0; request < 2; request++)
        {
            // One second past the interval, so that the payout of the next drop is due an ad. The
            // check after it shows on the second pass that the first payout brought none.
            player.Wait(scr_qo_AdsCon.Interval + 1);
            Assert.Null(player.Scene.Find<AdCard>());
            player.Tap(player.Scene.DropButton);
            player.WaitUntil(() => player.Scene.DropButton.coinButtonActive);
        }
        player.Wait(0.5f);

        Assert.Equal(shown, player.Scene.Find<AdCard>() is not null);
        // The pending request is cleared in both cases, even when no unit is named and no card
        // comes.
        Assert.False(player.Scene.Get<scr_qo_AdsCon>().show_a_inter_ad);
    }

    /// <summary>
    /// Runs the game's own scene "2" with the given settings, which TestLevel has no way to pass.
    /// </summary>
    static Player StartLevel(QZConfig settings) =>
        new(new Launcher(CoinPegsGame.Definition) { Scene = "2", Settings = settings }) { Strict = true };

    /// <summary>
    /// The offer must be ready to be tapped when this is called. The wait outlasts the ad by a
    /// second, because the card is collected only after it has run; the last wait gives the reward
    /// time to arrive.
    /// </summary>
    static void Watch(Player player, Node offer)
    {
        player.Tap(offer);
        player.Wait(AdCard.RewardedSeconds + 1);
        player.Tap(player.Scene.Get<AdCard>().bCollect);
        player.Wait(1.5f);
    }
}
