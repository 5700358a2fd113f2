/*
 * Follows races from the boot scene to the finish: how the field is filled, who leads, what a
 * result does to the saved difficulty, when hints show and what a restart resets. Most tests take
 * a TestRace, which is already one frame into the race scene, and stage a moment by moving racers
 * or setting flags. Where a restart is expected, a reference taken before it is compared with a
 * fresh lookup.
 */
using PocketArcade.RunnerAction.HexRace;

namespace PocketArcade.Tests.HexRace;

public sealed class RaceTests
{
    [Fact]
    public void TheBootSceneOpensARaceOnARandomField()
    {
        using var player = Player.Start(HexRaceGame.Definition);
        player.WaitForScene("race", 2);
        var tiles = player.Scene.All<scr_qi_hexFloor>();
        int places = 7 * player.Scene.Get<scr_qi_landSpawner>().hex_level_distance;

        // The field is random, so shares are checked instead of counts: of 100 places 38 to 55
        // hold a tile, and of 100 tiles 15 to 35 are blocks.
        Assert.InRange((float)tiles.Length / places, 0.38f, 0.55f);
        Assert.InRange((float)tiles.Count(tile => tile.Node.Tag == Tags.Block) / tiles.Length, 0.15f, 0.35f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstToFinishEndsTheRaceAndShiftsTheDifficulty(bool playerFirst)
    {
        using var race = new TestRace();
        var (con, land) = (race.Con, race.Land);
        race.Player.Store.SetFloat("multi_bop", 1);
        // The winner starts 15 from the goal and the rival 24, so the order of finish is certain
        // and the rival still has some way to go when the race ends.
        race.PutNearGoal(playerFirst ? land.player : land.bot2, 15);
        race.PutNearGoal(playerFirst ? land.bot2 : land.player, 24);

        race.Player.WaitUntil(() => con.win || con.lost, 1);
        race.Player.Frames();
        // The shift grows with the loser's remaining distance. With 12 left, a win raises the
        // factor from 1 to 1.01 (12 / 1200) and a loss lowers it to 0.985 (12 / 800).
        float expected = playerFirst ? 1 + land.bot2_toWin_dis / 1200 : 1 - land.player_toWin_dis / 800;
        Assert.Equal(expected, race.Player.Store.GetFloat("multi_bop"), 0.001f);

        var button = playerFirst ? con.button_nextRace : con.button_tryAgain;
        race.Player.WaitUntil(() => button.Active, 6);
        race.Player.Wait(0.5f);
        Assert.Equal((playerFirst, !playerFirst), (con.win, con.lost));
        var winner = playerFirst ? land.player : land.bot2;
        var spot = winner.Position.XZ;
        race.Player.Wait(0.5f);
        // Height is left out of the comparison; the winner must have stopped over the ground.
        Assert.Equal(spot, winner.Position.XZ);

        race.Player.Tap(button);
        // A different controller object shows that the button loaded a new race.
        Assert.NotSame(con, race.Con);
    }

    /// <summary>
    /// Too large and infinite factors end in the same range, a negative one in the lowest. NaN gets
    /// a case of its own, because it compares false with any bound and would slip through a plain
    /// limit check; it must give a range between the other two.
    /// </summary>
    [Theory]
    [InlineData(50f, 1.035f, 1.185f)]
    [InlineData(-3f, 0.75f, 0.9f)]
    [InlineData(float.NaN, 0.8f, 0.95f)]
    [InlineData(float.PositiveInfinity, 1.035f, 1.185f)]
    public void ASavedFactorOutOfBoundsKeepsTheBotsWithinTheirRange(float saved, float slowest, float fastest)
    {
        var store = new Store();
        store.SetFloat("multi_bop", saved);
        using var player = Player.Start(HexRaceGame.Definition, "race", store);
        player.Frames();

        foreach (var bot in player.Scene.All<scr_qi_BotPlayer>())
            Assert.InRange(bot.multi_fvv, slowest, fastest);
    }

    [Fact]
    public void TheSteeringHintReturnsEachRaceUntilThePlayerHasSteered()
    {
        using var race = new TestRace();
        bool HintShown() => race.Scene.Get<Canvas>().Node.Child("hint").Active;

        // The loss is set by hand, so this race ends without a single touch and the hint has to
        // return in the next.
        race.Con.lost = true;
        race.Player.WaitUntil(() => race.Con.button_tryAgain.Active, 6);
        race.Player.Tap(race.Con.button_tryAgain);
        race.Player.Frames();
        Assert.True(HintShown());

        // This tap counts as steering. Return then starts another race, where the hint must stay
        // away.
        race.Player.Tap(new Vector2(540, 500));
        race.Player.Key(Key.Return);
        race.Player.Frames();
        Assert.False(HintShown());
    }

    [Fact]
    public void TheHintComesBackWhileTheFoxIsHeldUntilTheNextTouch()
    {
        using var race = new TestRace();
        var nudge = race.Scene.Get<Canvas>().Node.Child("nudge/hint");
        var screen = new Vector2(540, 300);
        race.Player.Tap(screen);
        race.Player.Wait(1);
        Assert.False(nudge.Active);

        // Holding the fox, not the lack of touches, brings the hint back: one second after the
        // first tap it was still hidden.
        race.Fox.HoldInPlace();
        race.Player.Wait(2);
        Assert.True(nudge.Active);

        race.Player.Tap(screen);
        race.Player.Wait(0.5f);
        Assert.False(nudge.Active);
    }

    [Fact]
    public void NobodyLeadsOnATie()
    {
        using var race = new TestRace();
        // No frame passes in this test, so the distances set here are not worked out anew before
        // Leads and BestBotDistance read them.
        var land = race.Land;
        (land.player_toWin_dis, land.bot1_toWin_dis, land.bot2_toWin_dis, land.bot3_toWin_dis) = (5, 5, 9, 9);
        Assert.False(land.Leads(5));
        // Level with bot1 at 5, the player doesn't lead and the best bot's distance is reported.
        // Once bot1 is back at 9 the player leads alone and the answer is null.
        Assert.Equal(5, land.BestBotDistance());

        land.bot1_toWin_dis = 9;
        Assert.True(land.Leads(5));
        Assert.Null(land.BestBotDistance());
    }

    [Fact]
    public void TheFoxWearsTheCrownExactlyWhileItIsStrictlyNearestToTheGoal()
    {
        using var race = new TestRace(1);
        var (land, crown) = (race.Land, race.Fox.crown.Get<Animator>());
        var seen = new HashSet<bool>();
        for (int frame = 0; frame < 15 * 60 && !race.Con.lost; frame++)
        {
            // The fox reads the distances as the last frame left them.
            bool leads = land.Leads(land.player_toWin_dis);
            race.Player.Frames();
            Assert.Equal(leads, crown.GetBool("CrownOn"));
            seen.Add(leads);
        }
        // Both states must have occurred; otherwise a crown that never changed could pass the loop
        // above.
        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// Slow motion can be left in two ways, by the Return key or by a bot that has been dead for
    /// two seconds. Both have to put back the time scale and the physics step.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARaceThatIsLeftInSlowMotionDoesNotSlowTheNext(bool byReturn)
    {
        using var race = new TestRace();
        var (con, bot) = (race.Con, race.Land.bot1.Get<scr_qi_BotPlayer>());
        con.lost = true;
        // The restart has to happen while time is slowed, so the test waits for the scale of 0.05
        // first.
        race.Player.WaitUntil(() => race.Time.Scale == 0.05f, 1);

        if (byReturn)
            race.Player.Key(Key.Return);
        else
            (bot.dead, bot.dead_timer) = (true, 2);
        race.Player.Frames();

        Assert.NotSame(con, race.Con);
        Assert.Equal((1f, 0.02f), (race.Time.Scale, race.Time.PhysicsStep));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheBotsBeatAPlayerWhoDoesNothing(int seed)
    {
        using var race = new TestRace(seed);
        var con = race.Con;

        // The wait is the check: without a touch, the race must be lost within 70 seconds.
        race.Player.WaitUntil(() => con.lost, 70);
    }

    [Fact]
    public void TheAutoPlayerCanWin()
    {
        using var race = new TestRace();

        // The second race is run only if the first is lost, so one win in two tries is enough.
        Assert.True(HexRacePlaytest.Race(race.Player) || HexRacePlaytest.Race(race.Player));
    }
}
