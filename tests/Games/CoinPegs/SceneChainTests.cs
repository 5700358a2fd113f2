/*
 * Follows a player from the boot through a won level, the merged-peg offer and the map into the
 * next level. The store carries the state between scenes: the reached level and the power of the
 * peg that is taken along, where power p is a peg worth 2 to the p. Some tests win a real level by
 * setting its score to the goal, others open the offer scene directly with a prepared store.
 * Buttons that lead on are often tapped twice, to show that one visit advances the chain only
 * once.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class SceneChainTests
{
    const string LevelKey = CoinKeys.ReachedLevel;
    const string PowerKey = CoinKeys.SuperPower;

    [Theory]
    [InlineData(null, 1)]
    [InlineData(12, 12)]
    [InlineData(-3, 1)]
    [InlineData(27, Progress.EndlessLevel)]
    public void TheBootOpensTheSavedLevelInTheNewArt(int? saved, int opened)
    {
        // With no saved level the game gets no store at all, as on a first launch.
        var store = saved is { } level ? TestLevel.Saved((LevelKey, level)) : null;
        using var player = Player.Start(CoinPegsGame.Definition, store: store);

        player.Wait(BootReady.TitleSeconds + 0.5f);

        // Levels outside the range are brought back into it: -3 opens 1, and 27 opens the endless
        // level.
        Assert.Equal((opened, true, 2), (player.Scene.Index, player.Game.NewArt, player.Store.GetInt(CoinKeys.LevelGoalType)));
    }

    [Theory]
    [InlineData(new int[0], 0, "+1")]
    [InlineData(new[] { 3, 2 }, 4, "+16")]
    [InlineData(new[] { 6, 1 }, 6, "+64")]
    [InlineData(new[] { 11, 10 }, 12, "+4K")]
    [InlineData(new[] { 30, 30, 30 }, 30, "+1073741K")]
    public void TheLivePegsMergeIntoTheNearestPowerOfTwo(int[] powers, int carried, string label)
    {
        using var level = new TestLevel(store: TestLevel.Saved((PowerKey, 20)));
        // Takes away the starting peg, which has power 20 from the store and would otherwise swamp
        // the sum.
        level.Scene.Get<scr_qo_dragNdrop2>().deleted = true;
        foreach (var (index, power) in powers.Index())
            level.AddPeg(index - 1, 2, power);

        level.Con.num_LevelScore = level.Con.num_LevelScoreGoal;
        level.Player.Wait(0.1f);
        // The values are summed and rounded: 8 + 4 = 12 gives 16, power 4, while 64 + 2 = 66 gives
        // 64, power 6. A sum halfway between two powers goes up, as 3072 does to 4096. Three pegs
        // of power 30 stay at 30, the highest power carried.
        Assert.Equal(carried, level.Player.Store.GetInt(PowerKey));

        level.Player.Wait(9);
        // Labels drop the remainder when they shorten to thousands: 4096 reads +4K, and 2 to the
        // 30th reads +1073741K.
        Assert.Equal(label, level.Scene.Named("mockFinalPeg").AllBelow<Label>().Single().Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClaimedPegRidesTheMapIntoTheNextLevel(bool newArt)
    {
        using var level = new TestLevel(3, store: TestLevel.Saved((LevelKey, 3), (PowerKey, 5)), newArt: newArt);
        var player = level.Player;
        level.Con.num_LevelScore = level.Con.num_LevelScoreGoal;
        player.Wait(1);

        player.Tap(player.Scene.Get<scr_qo_levelContinueBtn>());
        player.WaitForScene(SceneChain.MergedPeg, timeout: 1);
        Assert.Contains("Take this to Level 4?", player.Labels);

        player.Scene.Get<scr_qo_RVbutton>().GRANT_REWARD = true;
        player.WaitForScene("lvl_qo_PROG_1to5", timeout: 1);
        var peg = player.Scene.Get<scr_qo_ProgSuperPeg>();
        // The list counts from 0, so the peg starts at index 2, the place of level 3, and rides to
        // index 3 for level 4.
        Assert.Equal(peg.Ypositions[2], peg.Node.Position.Y);
        player.Wait(4);
        Assert.Equal(peg.Ypositions[3], peg.Node.Position.Y, tolerance: 0.01f);

        TapTwice(player, player.Scene.Get<scr_qo_continueButton>());
        player.Wait(0.5f);
        Assert.Equal((4, 4), (player.Scene.Index, player.Store.GetInt(LevelKey)));
        // Power 5 comes back as the starting peg of the next level, worth 32.
        Assert.Equal(32, player.Scene.Get<scr_qo_initialPeg>().Get<scr_jb_peg>().peg_number);
    }

    [Theory]
    [InlineData(0, 5, false, 0)]
    [InlineData(1, 5, false, 4)]
    [InlineData(1, 0, false, 0)]
    [InlineData(2, -4, false, 0)]
    [InlineData(1, 5, true, 5)]
    [InlineData(2, 5, true, 6)]
    public void TheOfferChangesThePowerOnceAndNeverBelowZero(int variant, int power, bool claims, int carried)
    {
        // Refusing costs the whole peg in variant 0 (5 to 0) and one power in variant 1 (5 to 4),
        // and a result below zero is stored as 0. Claiming keeps the power in variant 1 and adds
        // one in variant 2.
        var store = TestLevel.Saved((CoinKeys.MergedPegOfferType, variant), (PowerKey, power));
        using var player = Player.Start(CoinPegsGame.Definition, SceneChain.MergedPeg, store);
        player.Wait(1);

        if (claims)
            player.Scene.Get<scr_qo_RVbutton>().GRANT_REWARD = true;
        else
            TapTwice(player, player.Scene.Get<scr_qo_progMergedPeg_noThanks>());
        player.WaitForScene("lvl_qo_PROG_1to5", timeout: 1);

        Assert.Equal(carried, store.GetInt(PowerKey));
    }

    [Theory]
    [InlineData(0, "Take this to Level 2?", "lvl_qo_PROG_1to5", 2)]
    [InlineData(4, "Take this to BOSS LEVEL?", "lvl_qo_PROG_1to5", 5)]
    [InlineData(5, "Take this to Level 6?", "lvl_qo_PROG_6to10", 6)]
    [InlineData(24, "Take this to BOSS LEVEL?", "lvl_qo_PROG_21to25", 25)]
    [InlineData(25, "Take this to Level 26?", "lvl_qo_PROG_26toEnd", 26)]
    [InlineData(99, "Take this to Level 26?", "lvl_qo_PROG_26toEnd", 26)]
    public void EverySavedLevelLeadsOnThroughItsMap(int finished, string offer, string map, int next)
    {
        // The next level picks the map, not the finished one: 5 already leads to the map of 6 to
        // 10. A saved 0 counts as level 1, and everything from 25 up leads to 26.
        using var player = Player.Start(CoinPegsGame.Definition, SceneChain.MergedPeg, TestLevel.Saved((LevelKey, finished)));
        player.Wait(0.1f);
        Assert.Contains(offer, player.Labels);

        player.Tap(player.Scene.Get<scr_qo_progMergedPeg_noThanks>());
        player.WaitForScene(map, timeout: 1);
        player.Tap(player.Scene.Named("continue"));
        player.Wait(1);

        Assert.Equal(next, player.Scene.Index);
    }

    [Theory]
    [InlineData(15, 16, 7)]
    [InlineData(25, 1, 0)]
    public void TheSkipButtonGivesAFittingPegOrStartsOver(int from, int to, int power)
    {
        // The tests build this button themselves and pass it to the level as a board piece.
        var button = new Node("skip").At(0, 2, Layout.ButtonZ)
            .With(new BoxCollider { IsTrigger = true }, new WorldButton(), new scr_qo_testingNextLevel());
        button.AddMesh(Meshes.Box(1, 1, 1));
        using var level = new TestLevel(from, () => [button], TestLevel.Saved((LevelKey, from), (PowerKey, 3)));

        TapTwice(level.Player, button);
        level.Player.Wait(0.7f);

        // The saved power 3 is replaced in both cases, by 7 for level 16 and by 0 on starting
        // over. The second tap must not skip a further level.
        Assert.Equal((to, power), (level.Scene.Index, level.Player.Store.GetInt(PowerKey)));
    }

    /// <summary>
    /// Takes components and nodes alike, since both convert to an Aim. No time is waited between
    /// the taps, so the second meets a button that is already at work.
    /// </summary>
    static void TapTwice(Player player, Aim button)
    {
        player.Tap(button);
        player.Tap(button);
    }
}
