/*
 * Checks the boards of levels 1 to Progress.EndlessLevel and the judgement with which the
 * automatic player lays its pegs. Player starts a scene of the real game, from which save numbers
 * and scores are read; Rehearsal takes a level and a store and answers for single throws and for
 * peg layouts. AllSpent builds the store of a board with its gifts opened, so that
 * NoBoardHoldsACoin can try a board in three states. The last tests let Campaign and LevelPlayer
 * play on their own and look only at the outcome.
 */
using PocketArcade.CoinPegs;
using PocketArcade.Playtest.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class BoardTests
{
    static readonly int[] Levels = [.. Enumerable.Range(1, Progress.EndlessLevel)];

    [Fact]
    public void NoTwoGiftsOrBombsShareASavedNumber()
    {
        List<int> gifts = [], bombs = [];
        foreach (int level in Levels)
        {
            using var player = Player.Start(CoinPegsGame.Definition, $"{level}");
            // A search from the roots downwards finds gifts that are inactive at the start as
            // well; a number they shared with a visible gift would go unseen otherwise.
            var hiddenOnesToo = player.Scene.Roots.SelectMany(root => root.AllBelow<scr_qo_gift>());
            gifts.AddRange(hiddenOnesToo.Select(gift => gift.gift_save_numeral));
            bombs.AddRange(player.Scene.All<scr_qo_bomb>().Select(bomb => bomb.bomb_save_numeral));
        }
        // The number is part of the store key, "gift7" or "bombExploded7", so two gifts with one
        // number would share their hit points. Gifts and bombs have different keys and may use the
        // same number.
        Assert.Distinct(gifts);
        Assert.Distinct(bombs);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void NoBoardHoldsACoin(bool? giftsClaimed)
    {
        const int Throws = 40;
        var dice = new Dice(1);
        foreach (int level in Levels)
        {
            using var rehearsal = new Rehearsal(level, giftsClaimed is { } claimed ? AllSpent(level, claimed) : new());
            // The sequence is lazy: a throw runs only when Assert.All reaches it, which must
            // happen before the rehearsal is disposed. The plain drop comes first, then the 40
            // throws.
            var drops = Enumerable.Range(0, Throws)
                .Select(_ => rehearsal.Throw([], new(dice.Range(-2.1f, 2.1f), 5.15f), 6 * dice.InsideCircle()))
                .Prepend(rehearsal.Drop([], startingValue: 1));
            Assert.All(drops, drop => Assert.True(drop.Ended, $"Level {level} holds a coin at {drop.Path[^1]}."));
        }
    }

    [Fact]
    public void TheAutoPlayerPutsNoPegWhereACoinCouldRestBesideAnother()
    {
        // Level 17 once caught a coin between its lowest right stud and a peg put down beside it: one dropped there rests.
        using var rehearsal = new Rehearsal(17, new());
        var beside = new PegPose(new(1.535f, 0.258f), Quaternion.Euler(270, 20, 0), Power: 1);
        // Only the place differs from the peg before, so the two answers below differ because of
        // the place and not of tilt or power.
        var clear = beside with { Place = new(1.5f, 4.3f) };
        var facingClear = clear with { Place = clear.Place - new Vector2(0.9f, 0), Tilt = Quaternion.Euler(270, -20, 0) };

        Assert.False(rehearsal.Throw([beside], new(1.08f, 1), Vector2.Zero).Ended);
        Assert.Equal((true, false), (rehearsal.LeavesANotch([beside]), rehearsal.LeavesANotch([clear])));
        // The first of these pegs leaves no notch alone; a second one 0.9 to its left with the
        // opposite tilt makes one between them.
        Assert.True(rehearsal.LeavesANotch([clear, facingClear]));
    }

    [Fact]
    public void TheAutoPlayerSeesANotchBesideABouncerThatIsByAHairNarrowerThanACoin()
    {
        // Level 5 once held a coin here, which coins dropped from above do not show: they bounce through.
        using var rehearsal = new Rehearsal(5, new());

        Assert.True(rehearsal.LeavesANotch([new(new(0.127f, 3.195f), Quaternion.Euler(270, -17, 0), Power: 3)]));
    }

    [Fact]
    public void TheAutoPlayerGetsFromAnEmptyStoreToLevel4()
    {
        using var player = Player.Start(CoinPegsGame.Definition);
        var campaign = new Campaign(player);
        // The levels share one player and its store, so each begins with what the one before has
        // earned.
        for (int level = 1; level <= 3; level++)
            campaign.PlayLevel(level);
        Assert.Equal(4, player.Store.Level);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(18)]
    public void PlacingAndMergingBeatsOnlyDropping(int level)
    {
        Assert.True(ScoreAfterTwoMinutes(onlyDrops: false) > 2 * ScoreAfterTwoMinutes(onlyDrops: true));

        int ScoreAfterTwoMinutes(bool onlyDrops)
        {
            using var player = Player.Start(CoinPegsGame.Definition, store: Campaign.SavedAt(level));
            // The game is started from a saved store and not at a named scene, so the level has to
            // be awaited before play begins.
            player.WaitUntil(() => player.Scene.Index == level);
            using var play = new LevelPlayer(player, onlyDrops);
            // A reached goal ends the play before the two minutes are over, and the score of that
            // moment counts.
            play.PlayUntil(() => play.Seconds > 120 || player.Scene.Controller.GoalReached);
            return player.Scene.Controller.num_LevelScore;
        }
    }

    /// <summary>The store of a player who has opened every gift of a level and set off its bombs.</summary>
    static Store AllSpent(int level, bool claimed)
    {
        // The scene is started only to learn its save numbers; what it shows is written to a
        // separate store, which outlives this player.
        var store = new Store();
        using var player = Player.Start(CoinPegsGame.Definition, $"{level}");
        foreach (var gift in player.Scene.All<scr_qo_gift>())
        {
            store.SetInt($"gift{gift.gift_save_numeral}", 0);
            store.SetInt($"ClaimedForGift{gift.gift_save_numeral}", claimed ? 1 : 0);
        }
        foreach (var bomb in player.Scene.All<scr_qo_bomb>())
            store.SetInt($"bombExploded{bomb.bomb_save_numeral}", 1);
        return store;
    }
}
