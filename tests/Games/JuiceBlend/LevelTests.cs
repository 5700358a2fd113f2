/*
 * Plays the juice levels through to their results and checks winning, losing, saved progress and
 * the match display. Kitchenette opens a level with a store of its own, and Bartender pours for
 * the test, either to win, to lose or by a recipe. Other tests skip the pouring and write the
 * blended counts straight into the controller, then wait for the game to judge them.
 */
using PocketArcade.PhysicsPuzzles.JuiceBlend;
using PocketArcade.Playtest.JuiceBlend;

namespace PocketArcade.Tests.JuiceBlend;

public sealed class LevelTests
{
    [Fact]
    public void EveryLevelIsWonFromAnEmptyStore()
    {
        using var player = Player.Start(JuiceBlendGame.Definition);
        new JuiceBlendPlaytest().AutoPlay(player);
        // The saved level ends one past 34, the highest that the boot scene opens directly; from
        // there on it picks replays.
        Assert.Equal(35, Progress.Level(player.Store));
    }

    [Fact]
    public void EveryLevelFromTheThirdCanBeLostAndOnlyAnswerLevelsMoveOn()
    {
        for (int level = 3; level <= Progress.LastLevel; level++)
        {
            using var player = Kitchenette.Level(level);
            Assert.False(new Bartender(player).Play(toWin: false), $"Level {level} was won.");
            // Opening the level is the first load, so a count above 1 means that the loss has led
            // on to another scene.
            player.WaitUntil(() => player.Scene.LoadCount > 1, timeout: 6);
            // Levels count from 1 and the list from 0, so level 7 is All[6]. An answer level moves
            // on even when lost; others are repeated.
            int next = Levels.All[level - 1] is AnswerLevel ? level + 1 : level;
            Assert.Equal((next, next), (player.Scene.Index, Progress.Level(player.Store)));
        }
    }

    [Fact]
    public void NoSugarCoversTheGoalStar()
    {
        string[] sugars = [Tags.RedMultiplier, Tags.BlueMultiplier, Tags.Sugar];
        for (int level = 1; level <= Progress.LastLevel; level++)
        {
            using var player = Kitchenette.Level(level);
            player.Frames();
            // A level without a goal line, or with a line that has no star, has nothing to cover
            // and is passed over.
            if (player.Scene.FindNamed("dotted_line")?.FindChild("star") is not { } star)
                continue;
            float starRadius = star.Get<SpriteRenderer>().Size.X * star.WorldScale.X / 2;
            // Sugars that lack a picture or its renderer yield null here, and OfType drops them.
            var pictures = sugars.SelectMany(tag => player.Scene.AllTagged(tag))
                .Select(sugar => sugar.FindChild("picture")?.Find<SpriteRenderer>()).OfType<SpriteRenderer>();
            // The star is treated as a circle: it is covered when its centre lies nearer to the
            // picture's rectangle than its radius.
            foreach (var picture in pictures)
                Assert.False(DistanceInto(picture, star.Position) < starRadius, $"Level {level}: a sugar covers the goal star.");
        }
    }

    /// <summary>
    /// Each recipe leaves fruit stuck or a wall standing, and the loss must still be announced
    /// within ten seconds.
    /// </summary>
    [Theory]
    [InlineData(10, "b5")]
    [InlineData(17, "s2 b5")]
    [InlineData(28, "s5 b5")]
    [InlineData(30, "s1 b1")]
    [InlineData(34, "s1 b1")]
    public void NeitherWedgedFruitNorAnUnbrokenWallHoldsUpTheLoss(int level, string recipe)
    {
        using var player = Kitchenette.Level(level);
        var con = player.Scene.Controller;
        new Bartender(player).Follow(recipe);
        player.WaitUntil(() => con.try_again.Active, timeout: 10);
    }

    /// <summary>
    /// A saved -3 is raised to level 1, while 20 and 34 open as they are. 35 lies past the last
    /// level and gives a replay from 6 to 33.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, 1)]
    [InlineData(20, 20, 20)]
    [InlineData(34, 34, 34)]
    [InlineData(35, 6, 33)]
    public void BootOpensTheSavedLevelOrAReplay(int saved, int lowest, int highest)
    {
        using var player = Kitchenette.Level(0, saved);
        player.Wait(0.6f);
        Assert.InRange(player.Scene.Index, lowest, highest);
    }

    /// <summary>
    /// The goal has to be passed, not just met: 216 loses and 217 wins. With no stock in either
    /// colour, the count set here is final.
    /// </summary>
    [Theory]
    [InlineData(216, false)]
    [InlineData(217, true)]
    public void ExactlyTheGoalWithNothingLeftLoses(int blended, bool wins)
    {
        using var player = Kitchenette.Custom(red: 0, blue: 0);
        var con = player.Scene.Controller;
        con.small_balls_blended = blended;
        player.Wait(3);
        Assert.Equal((wins, !wins), (con.nice.Active, con.try_again.Active));
    }

    /// <summary>
    /// With zero balls blended, a share of the total would be a division by zero. NaN equals no
    /// number, so the comparisons with 0 fail if one gets through.
    /// </summary>
    [Fact]
    public void WithNothingBlendedTheColourAndTheMatchAreNumbers()
    {
        using var player = Kitchenette.Level(5);
        player.Frames(2);
        var (con, percent) = (player.Scene.Controller, player.Scene.Get<scr_vux2_matchPercent>());
        Assert.Equal(con.small_color, con.juice_model.Get<Renderer>().Color);
        Assert.Equal((0, 0), (percent.current_match_fraction, percent.match_percent));
    }

    [Fact]
    public void AFullJarCountsUpToItsMatchAndPutsOutTheLamps()
    {
        using var player = Kitchenette.Level(5);
        // The renderers are kept in a list, so the same two lamps are read before and after the
        // jar fills.
        var bulbs = player.Scene.All<CutOffSphere>().Select(lamp => lamp.Node.Child(CutOffSphere.Bulb).Get<Renderer>()).ToList();
        Assert.Equal([true, true], bulbs.Select(bulb => bulb.Enabled));
        player.Scene.Get<scr_vux2_matchPercent>().correct_match_fraction = 0.25f;
        player.Scene.Controller.small_balls_blended = player.Scene.Controller.big_balls_blended = 25;
        // The shown percentage climbs step by step, so the label is read after it has had two
        // seconds to arrive.
        player.Wait(2);
        Assert.Contains("95%", player.Labels);
        Assert.Contains("match", player.Labels);
        Assert.Equal([false, false], bulbs.Select(bulb => bulb.Enabled));
    }

    [Fact]
    public void OnlyTheFirstAnswerCountsAndItDropsInThrees()
    {
        using var player = Kitchenette.Level(7);
        var (pipe, answers) = (player.Scene.Get<scr_vux2_ballPipe>(), player.Scene.All<Answer>());
        answers[0].val = 10;
        player.Wait(7);
        player.Tap(answers[0]);
        player.Tap(answers[1]);
        player.WaitUntil(() => pipe.red_cross.Active);
        // Balls leave three at a time until the count is used up: 10, 7, 4, 1, -2. That makes four
        // drops and 12 balls, two more than the answer's value.
        Assert.Equal((12, -2), (player.Scene.CountTagged(Tags.AnswerBall), pipe.balls_to_drop));
        // The cross stands under the first answer, so the tap on the second changed nothing.
        Assert.Equal(answers[0].Node.Position.X, pipe.red_cross.Position.X);
    }

    /// <summary>How far a point lies from a sprite's turned rectangle; 0 inside it.</summary>
    static float DistanceInto(SpriteRenderer sprite, Vector3 point)
    {
        // Turning the offset back by the sprite's rotation lets the rectangle be treated as
        // upright and centred on zero.
        var local = (Quaternion.Conjugate(sprite.Node.Rotation) * (point - sprite.Node.Position)).XY;
        var half = sprite.Size * sprite.Node.WorldScale.XY / 2;
        // Along each axis this is the part beyond the edge, never below 0. With half sizes of 1,
        // the point (1.3, 0.5) gives (0.3, 0), a distance of 0.3.
        var outside = Vector2.Max(Vector2.Abs(local) - half, Vector2.Zero);
        return outside.Length();
    }
}
