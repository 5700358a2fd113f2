/*
 * Tests gifts from the first hit to their contents: hit points wear down, an offer appears once
 * the drop is over, and the choice is stored. Visits that share a Store show what outlives a
 * level; Opened skips the wearing down by saving a gift as empty, so that its contents appear when
 * the level starts. Tests that need an offer set num_gift to 0 and call TakeFreeOffer. Gift number
 * 7 ties the pieces to the keys "gift7" and "ClaimedForGift7".
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class GiftTests
{
    static readonly Vector2 UnderThePipe = new(0.3f, 3), Aside = new(-1.8f, 4);

    [Fact]
    public void HitPointsAndTheChoiceOutliveTheLevel()
    {
        var store = new Store();
        using (var first = Visit())
        {
            // The coin takes its own value off the gift: 20 less 7 leaves the 13 that the second
            // visit shows, and a coin of 13 then empties it.
            first.Con.num_startingCoin = 7;
            first.Drop();
            first.Player.WaitUntil(() => store.GetInt("gift7", 20) < 20);
        }

        using (var second = Visit())
        {
            Assert.Contains("13", second.Player.Labels);
            second.Con.num_startingCoin = 13;
            second.PlayDrop();
            TakeFreeOffer(second);
            // The coin itself pays 13 and the offer 300.
            Assert.Equal(13 + 300, second.Con.num_totalMoney);
        }

        using var third = Visit();
        third.Player.Wait(1);
        // The claimed gift pays its 300 again in the new level, at once and without raising the
        // offer bar.
        Assert.Equal((300, false), (third.Con.num_totalMoney, third.Scene.Get<scr_qo_giftManager>().giftBarUp_done));

        TestLevel Visit() => new(pieces: () => [Gifts.PieceOrMoney(7, UnderThePipe, 20, Stud(0), money: 300)], store: store);
    }

    [Fact]
    public void AnyNumberOfGiftsIsOfferedInTurnOnceTheDropHasEnded()
    {
        const int Count = 13;
        // Gift n pays n, so the sums below prove the order of the offers as well as their number.
        using var level = new TestLevel(
            pieces: () => Enumerable.Range(1, Count).Select(n => Gifts.PieceOrMoney(n, Aside, 5, Stud(0), n)));
        level.Drop();
        // The gifts are emptied while the coin is still in play, and the offers must wait until
        // the drop has ended.
        foreach (var gift in level.Scene.All<scr_qo_gift>())
            gift.num_gift = 0;
        level.Player.Wait(0.5f);
        Assert.DoesNotContain("GET", level.Player.Labels);
        level.FinishDrop();

        for (int n = 1; n <= Count; n++)
        {
            int before = level.Con.num_totalMoney;
            TakeFreeOffer(level);
            Assert.Equal(before + n, level.Con.num_totalMoney);
        }
        Assert.DoesNotContain("GET", level.Player.Labels);
    }

    [Fact]
    public void InTheGenerousVariantTheFreeOfferComesLateEveryTime()
    {
        using var level = new TestLevel(
            pieces: () => [Gifts.PieceOrMoney(1, Aside, 5, Stud(0), 10), Gifts.PieceOrMoney(2, Aside, 5, Stud(0), 10)],
            store: TestLevel.Saved((CoinKeys.RewardedVideos, 1)));

        foreach (var gift in level.Scene.All<scr_qo_gift>())
        {
            // The first tap does not yet win the offer and the third at the latest does. The
            // second gift shows that the count starts anew for each.
            gift.num_gift = 0;
            TakeFreeOffer(level);
            Assert.False(gift.getOfferPicked);
            TakeFreeOffer(level);
            TakeFreeOffer(level);
            Assert.True(gift.getOfferPicked);
        }
    }

    [Fact]
    public void AWinEndsTheOfferAndItsTuneAndLeavesTheGiftEmpty()
    {
        var store = new Store();
        using (var level = Visit())
        {
            level.Scene.Get<scr_qo_gift>().num_gift = 0;
            level.Player.Wait(1);
            // Reaching the goal while the offer is open must close it unanswered; the next visit
            // then finds the gift opened but no money paid.
            level.Con.num_LevelScore = level.Con.num_LevelScoreGoal;
            level.Player.Wait(1);
            Assert.DoesNotContain("GET", level.Player.Labels);
            Assert.False(level.Scene.SoundHub.audio_source_gifts.IsPlaying);
        }

        using var again = Visit();
        Assert.Equal((true, 0), (again.Scene.Get<scr_qo_gift>().finalThingsDone, again.Con.num_totalMoney));

        TestLevel Visit() => new(pieces: () => [Gifts.PieceOrMoney(7, Aside, 20, Stud(0), money: 300)], store: store);
    }

    /// <summary>
    /// The type picks a row of upgrades; the claim and the high goals pick the column. For type 0,
    /// power 3 becomes 6 if claimed and 1 if not. Type 32 turns the peg into a multiplier only with
    /// high goals, and the unknown type 99 changes nothing. Power 30 is the highest whose number, 1
    /// &lt;&lt; 30, fits an int.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true, false, 6, false)]
    [InlineData(0, 3, false, false, 1, false)]
    [InlineData(0, 20, true, false, 30, false)]
    [InlineData(2, 1, true, true, 7, false)]
    [InlineData(32, 3, true, false, 3, false)]
    [InlineData(32, 3, true, true, 2, true)]
    [InlineData(99, 3, false, false, 3, false)]
    public void PegsAreUpgradedByTheChosenColumn(int type, int power, bool claimed, bool highGoals, int after, bool multiplies)
    {
        // Made outside the lambda, so that the test holds the very node that the level upgrades as
        // it starts.
        var stud = Stud(power);
        var store = Opened(claimed);
        store.SetInt(CoinKeys.HighGoals, highGoals ? 1 : 0);

        using var level = new TestLevel(pieces: () => [Gifts.Upgrading(7, Aside, 20, type, stud)], store: store);

        var peg = stud.Get<scr_jb_peg>();
        Assert.Equal((1 << after, multiplies), (peg.peg_number, peg.thisIsMultiPegOrOther));
    }

    [Theory]
    [InlineData(27, "x8")]
    [InlineData(17, "+200")]
    [InlineData(23, "+9")]
    public void ObstaclesAreUpgraded(int type, string label)
    {
        var piece = type switch
        {
            27 => Obstacles.TimesBar(Vector2.One),
            17 => Obstacles.Cannon(Vector2.One, heading: 90),
            _ => Obstacles.Bouncer(Vector2.One),
        };

        using var level = new TestLevel(pieces: () => [Gifts.Upgrading(7, Aside, 20, type, piece)], store: Opened(claimed: true));

        Assert.Contains(label, level.Player.Labels);
    }

    /// <summary>
    /// The code decides what an opened gift gives, and the claim mostly which piece shows. Code 0
    /// shows the first piece if claimed and none here would be paid; -2 adds 70 to the score only
    /// if claimed, -3 pays 10 even unclaimed, and -4 shows neither piece.
    /// </summary>
    [Theory]
    [InlineData(300, true, true, false, 0, 0)]
    [InlineData(0, true, false, false, 0, 0)]
    [InlineData(-1, false, false, true, 0, 0)]
    [InlineData(-2, true, true, false, 0, 70)]
    [InlineData(-2, false, true, false, 0, 0)]
    [InlineData(-3, false, false, true, 10, 0)]
    [InlineData(-4, true, false, false, 0, 0)]
    public void EachCodeGivesItsContents(int code, bool claimed, bool showsFirst, bool showsSecond, int money, int score)
    {
        var (first, second) = (Stud(1), Stud(2));
        var gift = Gifts.EitherPiece(7, Aside, 20, first, second);
        // The code is replaced before the level starts, because an opened gift hands out its
        // contents during the start.
        gift.AllBelow<scr_qo_gift_SpawnSomething>().Single().getMoneyOfferAmount = code;

        using var level = new TestLevel(pieces: () => [gift], store: Opened(claimed));

        Assert.Equal((showsFirst, showsSecond), (first.Active, second.Active));
        Assert.Equal((money, score), (level.Con.num_totalMoney, level.Con.num_LevelScore));
    }

    static Node Stud(int power) => PegTemplates.Fixed(-1.5f, 1, power);

    static Store Opened(bool claimed) => TestLevel.Saved(("gift7", 0), ("ClaimedForGift7", claimed ? 1 : 0));

    /// <summary>
    /// The waits before and after the tap give the offer time to rise and to go, so calls can
    /// follow each other directly.
    /// </summary>
    static void TakeFreeOffer(TestLevel level)
    {
        level.Player.Wait(0.45f);
        level.Player.Tap(level.Scene.Get<scr_qo_giftGetBtn>());
        level.Player.Wait(0.6f);
    }
}
