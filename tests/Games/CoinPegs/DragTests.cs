/*
 * Tests where a dragged peg may end: on free board, in a free slot, merged with an equal peg, or
 * back where it came from. Drag covers the whole gesture; Hold leaves the pointer down, so that a
 * test can look at the drag or act right after Release. The glide after the release takes time,
 * and several tests buy or drop a coin during it. Positions are compared as drawn, through
 * Layout.Drawn, and not as the node stores them.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class DragTests
{
    /// <summary>
    /// A free place is kept, a point outside the board is pulled to its edge at (1.6, 4.88), and
    /// one near the right slot snaps into it. The others return to (-1, 3), for instance (-0.6,
    /// 0.3), half a unit from the fixed peg, and (1.2, 0.2), at the round wall.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 2)]
    [InlineData(3, 6, 1.6f, 4.88f)]
    [InlineData(1.3f, -4.4f, 1, Layout.HolderY)]
    [InlineData(0.4f, -3.6f, -1, 3)]
    [InlineData(1, -1.2f, -1, 3)]
    [InlineData(1, -2.5f, -1, 3)]
    [InlineData(-0.6f, 0.3f, -1, 3)]
    [InlineData(1.2f, 0.2f, -1, 3)]
    [InlineData(0.45f, Layout.HolderY, -1, 3)]
    [InlineData(-0.45f, Layout.HolderY, -1, 3)]
    public void APegStaysOnlyOnFreeBoardOrInAFreeSlot(float x, float y, float endX, float endY)
    {
        using var level = new TestLevel(
            store: TestLevel.Saved((CoinKeys.SuperPower, 3)),
            pieces: () => [PegTemplates.Fixed(-1, 0, power: 0), PegTemplates.RoundWall(1, 0)]);
        var peg = level.AddPeg(-1, 3);

        level.Drag(peg, x, y);

        AssertDrawnAt(endX, endY, peg);
        // The third count belongs to the right slot, so it is 1 just for the row that ends at
        // holder height.
        Assert.Equal((0, 1, endY == Layout.HolderY ? 1 : 0), level.SlotCounts);
    }

    [Fact]
    public void APegBoughtWhileAnotherGlidesBackDoesNotTakeItsSlot()
    {
        using var level = new TestLevel(
            store: TestLevel.Saved((CoinKeys.SuperPower, 3)), pieces: () => [PegTemplates.RoundWall(1, 0)]);
        level.Drag(level.AddPeg(-1, 3), -1.3f, Layout.HolderY);
        var returning = level.AddPeg(1, 3);
        level.Drag(returning, 1.3f, Layout.HolderY);
        level.Con.num_totalMoney = 100;

        // The round wall stands at (1, 0), so the peg must go back to its slot. Two frames after
        // the release it is still on its way, and the purchase must treat the slot as taken.
        level.Hold(returning, 1, 0);
        level.Player.Release();
        level.Player.Frames(2);
        level.Player.Tap(level.RightButton);
        level.Player.Wait(0.7f);

        AssertDrawnAt(1, Layout.HolderY, returning);
        Assert.Equal((1, 1, 1), level.SlotCounts);
    }

    /// <summary>
    /// Two pegs of power 1, each showing 2, become one that shows 4. Both milestones are set in the
    /// controller either way, but a merge in the holder, the second row, leaves them out of the
    /// store.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(Layout.HolderY, 0)]
    public void EqualPegsMergeAndOnlyABoardMergeSavesTheMilestones(float y, int saved)
    {
        using var level = new TestLevel();
        var (dragged, partner) = (level.AddPeg(-1, 3, power: 1), level.AddPeg(1, y, power: 1));

        level.Drag(dragged, 1.1f, y);

        Assert.Equal((4, 2), (partner.peg_number, level.Con.num_rankProgress));
        Assert.True(dragged.Get<scr_qo_dragNdrop2>().deleted && level.Con.firstMerge_done && level.Con.plus4Merge_done);
        Assert.Equal(
            (saved, saved),
            (level.Player.Store.GetInt(CoinKeys.FirstMergeDone), level.Player.Store.GetInt(CoinKeys.Plus4MergeDone)));
        Assert.Equal(2, level.Player.Store.GetInt(CoinKeys.TotalPegs));
    }

    [Fact]
    public void NeitherAParkedNorAFixedPegIsEverTheMergeTarget()
    {
        using var level = new TestLevel(pieces: () => [PegTemplates.Fixed(1, 0, power: 0)]);
        // The second peg of each pair lands on the first and merges with it. That leaves a
        // stronger peg on either side, which cannot match the peg dragged below.
        level.Drag(level.AddPeg(-1, 2), -1, 4);
        level.Drag(level.AddPeg(-1, 2), -1, 4);
        level.Drag(level.AddPeg(1, 2), 1, 4);
        level.Drag(level.AddPeg(1, 2), 1, 4);
        var (dragged, partner) = (level.AddPeg(-1, 2), level.AddPeg(0, 0));
        var drag = dragged.Get<scr_qo_dragNdrop2>();

        level.Hold(dragged, 1, 0);
        Assert.Null(drag.belowPegtoBeMergedTo);
        // This point is 0.4 from the fixed peg and 0.6 from the partner; the partner is chosen
        // although the fixed peg is nearer.
        level.Player.MoveTo(new Vector3(0.6f, 0, 0), seconds: 0.2f);
        level.Player.Release();

        Assert.Equal(1, partner.PegTwoPower);
    }

    [Fact]
    public void AnEqualPegThatCannotBeATargetBlocksTheDrop()
    {
        using var level = new TestLevel();
        var (dragged, crowded) = (level.AddPeg(-1, 3), level.AddPeg(1, 1));
        // This neighbour, 0.1 away, crowds the equal peg, so the drop finds no target and the
        // dragged peg goes home.
        level.AddPeg(1.1f, 1);

        level.Drag(dragged, 1, 1);

        AssertDrawnAt(-1, 3, dragged);
        Assert.Equal(0, crowded.PegTwoPower);
    }

    [Fact]
    public void ACoinDroppedDuringAMoveDoesNotCutItShort()
    {
        using var level = new TestLevel();
        var peg = level.AddPeg(-1, 3);
        level.AddPeg(1, 3);

        // The return is tried first because it leaves the peg at its start, ready for the merge.
        ReleaseAndDropAtOnce(1, -2);
        AssertDrawnAt(-1, 3, peg);

        ReleaseAndDropAtOnce(1, 3);
        Assert.True(peg.Get<scr_qo_dragNdrop2>().deleted);

        void ReleaseAndDropAtOnce(float x, float y)
        {
            // Nothing waits between release and drop, so the coin starts while the peg is still
            // moving.
            level.Hold(peg, x, y);
            level.Player.Release();
            level.PlayDrop();
        }
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    public void WhileACoinFallsPegsMoveOnlyInTheAlwaysMovableMode(int mode, float endX)
    {
        using var level = new TestLevel(store: TestLevel.Saved((CoinKeys.PegsAlwaysMovable, mode)));
        var peg = level.AddPeg(-1, 3);
        // The coin has to be in play before the drag starts, as the mode matters only then.
        level.Drop();

        level.Drag(peg, 1, 3);

        AssertDrawnAt(endX, 3, peg);
    }

    static void AssertDrawnAt(float x, float y, scr_jb_peg peg)
    {
        var drawn = Layout.Drawn(peg.Node.Position);
        Assert.Equal(x, drawn.X, tolerance: 0.01f);
        Assert.Equal(y, drawn.Y, tolerance: 0.01f);
    }
}
