/*
 * Plays the first level through a TestLevel and checks the lesson that stops coin drops until a
 * peg is bought. The first test follows the hints to the end, alternating drops with purchases;
 * its local DropUntil carries the game from one hint to the next. The other two tests cover a
 * merge in place of a plain placement, and the score reset that depends on a saved flag.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FollowingTheHintsEndsTheLesson(bool newArt)
    {
        using var level = new TestLevel(1, board: Boards.Of(1), newArt: newArt);

        DropUntil("Buy a peg!");
        Assert.True(LooksDimmed(level.Scene.DropButton));
        var first = level.Buy(level.LeftButton);
        level.Player.Tap(level.Scene.DropButton);
        // A tap on the dimmed button must not start a coin; placing the peg is what brings the
        // button back.
        Assert.True(!level.CoinInPlay && LooksDimmed(level.Scene.DropButton));

        // The second grab comes while the peg glides to its ring, the third when it is there.
        level.Hold(first, 1, 3);
        level.Player.Release();
        level.Drag(first, 1, 3);
        level.Drag(first, 1, 3);
        Assert.Equal((scr_qo_dragNdrop2.RingPosition, false), (first.Node.Position, first.pegLifted));
        Assert.False(LooksDimmed(level.Scene.DropButton));

        DropUntil("Buy another peg!");
        level.Buy(level.RightButton);
        Assert.True(level.Con.tut_over && !level.Con.deactivateCoinButton);

        void DropUntil(string hint)
        {
            // The lesson locks the button after a number of drops, so the loop ends on that flag,
            // with six drops as a cap against endless play.
            for (int drops = 0; drops < 6 && !level.Con.deactivateCoinButton; drops++)
                level.PlayDrop();
            level.Player.Wait(0.5f);
            Assert.Contains(hint, level.Player.Labels);
        }
    }

    static bool LooksDimmed(scr_dropCoinButton button) => button.Game.NewArt
        ? button.newCoinButtonSprite.Sprite == button.spr_newCoinButtonSprite_inactive
        : button.Node.Child("colorRec").Get<MeshRenderer>().Color == button.col_dark;

    [Fact]
    public void MergingTheFirstPegAwayStillFreesTheDropButton()
    {
        using var level = new TestLevel(1);
        level.AddPeg(1, 2);
        // Money equals the price, so exactly this one purchase can be paid for.
        level.Con.num_totalMoney = level.LeftButton.num_pegCost = 2;

        level.Drag(level.Buy(level.LeftButton), 1, 2);
        level.Drop();

        Assert.True(level.CoinInPlay);
    }

    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(5, 1, 5)]
    [InlineData(500, 0, 500)]
    public void TheGoalsIntroductionResetsTheScoreOnceButNeverUndoesAWin(int payout, int resetBefore, int score)
    {
        // A payout of 5 is wiped to 0 when the saved flag is 0 and kept when it is 1; 500 is kept
        // despite a flag of 0, because it already wins.
        using var level = new TestLevel(1, store: TestLevel.Saved((CoinKeys.ScoreBarReset, resetBefore)));
        level.Con.num_startingCoin = payout;

        level.PlayDrop();

        Assert.Equal(score, level.Con.num_LevelScore);
    }
}
