/*
 * Readies the board for the next drop with taps and drags. LevelPlayer calls Tend after clearing
 * the pop-ups and just before it taps the drop button. A beginner in the tutorial follows the
 * lesson; otherwise purchases and merges come first, then a placement and adjustments to the aim.
 * PegPlanner judges places by rehearsing the drop, and Move carries out the placements and merges
 * on the real board.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>Buys, places and merges pegs, at about the speed of a person.</summary>
sealed class PegHand(Player player, PegPlanner planner, PopUps popUps)
{
    const float DragSeconds = 0.5f;
    const float PauseSeconds = 0.35f;
    /// <summary>
    /// A ratio of rehearsed ratings: going from 2.0 to 2.1 gives 1.05 and the peg stays, while 2.3
    /// gives 1.15 and it moves.
    /// </summary>
    const float WorthMoving = 1.1f;
    const int MostPurchasesATurn = 3;
    const int MostRepairs = 10;

    scr_qo_globalCon Con => player.Scene.Controller;

    /// <summary>Does what there is to do between two drops.</summary>
    public void Tend()
    {
        if (Con.IsTutorial && Con.IsBeginner)
        {
            FollowLesson();
            return;
        }
        for (int i = 0; i < MostPurchasesATurn && Buy(); i++)
            MergeSpares();
        PlaceSpare();
        MergeSpares();
        ImproveAim();
        // A drop that sticks rates 0 and the planner divides by at least 0.001, so even a poor
        // drop that ends can pass the threshold. Each try may pick a different peg.
        for (int i = 0; i < MostRepairs && planner.CoinWouldStick; i++)
            ImproveAim();
    }

    void FollowLesson()
    {
        if (!Con.tut_over && !Con.deactivateCoinButton)
            return;
        bool isFirst = !Con.firstPegSpawned;
        if (!Con.secondPegSpawned || Con.tut_over)
            Buy(isFirst || Con.secondPegSpawned ? null : Tags.RightBuyButton);
        if (planner.Pegs.FirstOrDefault(peg => !PegPlanner.IsOnBoard(peg)) is not { } bought)
            return;
        Move(bought, isFirst ? Layout.Drawn(scr_qo_dragNdrop2.RingPosition).XY : planner.Suggest(bought, anywhere: true).Place);
        // The drop that follows needs a live coin button.
        player.WaitUntil(() => !Con.deactivateCoinButton);
    }

    bool Buy(string? buttonTag = null)
    {
        var cheapest = player.Scene.All<scr_buyPegButton>()
            .Where(button => button.State == ShopState.Affordable && button.Node.Tag == (buttonTag ?? button.Node.Tag))
            .MinBy(button => button.num_pegCost);
        if (cheapest is null)
            return false;
        player.Tap(cheapest);
        player.Wait(PauseSeconds);
        return true;
    }

    // A peg that the coin misses is merged into an equal one, by choice one that the coin hits.
    void MergeSpares()
    {
        // Each merge uses up one peg, which bounds the passes. The pegs hit are worked out afresh,
        // as a merge can change the coin's way.
        for (int left = planner.Pegs.Count(); left > 1; left--)
        {
            var working = planner.WorkingPegs();
            // Waiting pegs are given up first; reversed below, the list offers spares on the board
            // as targets before waiting ones.
            var spares = planner.Pegs.Except(working).OrderBy(PegPlanner.IsOnBoard).ToList();
            var (from, into) = working.Concat(Enumerable.Reverse(spares))
                .SelectMany(target => spares.Select(spare => (From: spare, Into: target)))
                .FirstOrDefault(pair => pair.From != pair.Into && pair.From.PegTwoPower == pair.Into.PegTwoPower);
            if (from is null)
                return;
            Move(from, PegPose.Of(into).Place);
        }
    }

    void PlaceSpare()
    {
        var waiting = planner.Pegs.Where(peg => !PegPlanner.IsOnBoard(peg)).ToList();
        if (waiting.MaxBy(peg => peg.PegTwoPower) is not { } largest)
            return;
        bool needsRoom = PegHolder.FreeSlot(Con, fromLeft: true) is null;
        // With no free slot a gain of 0.8 is accepted although the drop gets worse; otherwise it
        // must beat 1. A gain of 0 can also mean that no place was found.
        if (planner.Suggest(largest, anywhere: needsRoom) is var (place, gain) && gain > (needsRoom ? 0 : 1))
            Move(largest, place);
    }

    void ImproveAim()
    {
        if (planner.Pegs.Where(PegPlanner.IsOnBoard).ToList() is not { Count: > 0 } onBoard)
            return;
        var peg = planner.Any(onBoard);
        if (planner.Suggest(peg) is (var place, > WorthMoving))
            Move(peg, place);
    }

    void Move(scr_jb_peg peg, Vector2 to)
    {
        player.Press(PegPose.Of(peg).Place.WithZ(PegDrag.RestZ));
        player.MoveTo(to.WithZ(PegDrag.RestZ), DragSeconds);

        // Overlaps are counted in physics steps, which not every frame has.
        player.Frames(3);
        player.Release();
        player.Wait(PauseSeconds);

        // In the endless scene a merge can bring up the rank screen.
        popUps.Clear();
    }
}
