/*
 * Checks the board of blocks, from its layout through the dug path to the turret boxes laid around
 * it. The tests follow the order of play: a board is drawn for the try, the hand traces blocks
 * from the miner to the end, the miner digs and is paid, and boxes then appear beside the route.
 * Layout and Flood are the helpers for comparing boards and for proving that the end can be
 * reached.
 */
using PocketArcade.TurretDefence;

namespace PocketArcade.Tests.TurretBattle;

public sealed class BoardTests
{
    [Fact]
    public void EveryTryOfEveryBattleHasAPath()
    {
        using var battle = new TestBattle();
        var con = battle.Con;
        var blocks = battle.Scene.Named("blocks").AllBelow<scr_tw_block>().ToList();
        var end = blocks.Single(block => block.IsEndBlock);
        // The controller's own fields serve as loop counters, because ChooseBoard draws the board
        // from them. This covers 5 battles of 501 tries each.
        for (con.num_battle = 1; con.num_battle <= 5; con.num_battle++)
        {
            for (con.num_trys = 0; con.num_trys <= 500; con.num_trys++)
            {
                // Cleared so that positions from the previous board cannot carry over into this
                // one.
                con.row2_unbreakable_pos = con.row3_unbreakable_pos = 0;
                con.ChooseBoard();
                var unreached = blocks.Select(block => (block.row, block.column))
                    .Where(cell => !con.IsDrawnUnbreakable(cell.row, cell.column)).ToHashSet();
                // The end must be in the set to begin with. If it were drawn unbreakable, its
                // absence after the flood would look like success.
                Assert.Contains((end.row, end.column), unreached);
                Flood(unreached, 1, con.row1_player_pos);
                Assert.False(unreached.Contains((end.row, end.column)), $"battle {con.num_battle}, try {con.num_trys}");
            }
        }
    }

    [Fact]
    public void TheBoardDependsOnTheTryAloneAndTheGuidedOneIsFixed()
    {
        Assert.Equal(Layout(tries: 7), Layout(tries: 7));
        Assert.NotEqual(Layout(tries: 7), Layout(tries: 8));
        // Try 3 has a 3 at exactly the 7th and 14th of its 23 blocks. The others may be 1 or 2.
        Assert.Matches("^[12]{3}" + "[12]{3}3" + "[12]{4}" + "[12]{2}3[12]" + "[12]{8}$", Layout(tries: 3));
    }

    [Fact]
    public void ThePathSkipsUnbreakableBlocksStepsBackAndIsClearedByAWrongRelease()
    {
        using var battle = TestBattle.Tutorial();
        var (hand, path) = (battle.Defender, battle.Path);
        var (first, second) = (hand.BlockAt(2, 1), hand.BlockAt(3, 1));

        // The second block of this trace is refused, so only the first counts as connected.
        hand.Trace([first, hand.BlockAt(2, 2)]);
        Assert.Equal(1, path.num_connected);
        hand.MoveOnto(first.Node);
        hand.MoveOnto(second.Node);
        Assert.Equal(2, path.num_connected);
        // Going back onto the block before the last takes the last one off the path, while moving
        // onto the miner clears it all.
        hand.MoveOnto(first.Node);
        Assert.Equal((1, false), (path.num_connected, second.connected));
        hand.MoveOnto(battle.Con.player);
        Assert.Equal(0, path.num_connected);

        hand.MoveOnto(first.Node);
        // Letting go before the end drops the path and must not set the miner moving.
        battle.Player.Release();
        battle.Player.Frames();
        Assert.Equal((0, false, false), (path.num_connected, first.connected, path.minerMoving));
        Assert.Equal("endAtDoorsBob", path.endAtDoors.State);
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(4, 4)]
    public void TheMinerIsPaidOnceForEachNuggetAndLeavesARouteAndBoxes(int number, int pay)
    {
        using var battle = new TestBattle(battle: number, tries: 6);
        int purse = battle.Gold;

        battle.Defender.Dig();

        // Connection numbers rise from the miner to the end. Sorted downwards, the blocks match
        // the enemies' waypoints, which run the other way and have one extra point in front and
        // four behind.
        var path = battle.Scene.All<scr_tw_block>().Where(block => block.connected)
            .OrderByDescending(block => block.connectionNumber).ToList();
        Assert.Equal(purse + pay * path.Count(block => block.type == scr_tw_block.Gold), battle.Gold);
        Assert.False(battle.Con.player.Active);
        Assert.Equal(path.Count + 5, battle.Waves.waypoints.Length);
        Assert.Equal(path.Select(block => block.Node.Position), battle.Waves.waypoints[1..^4]);

        var boxes = battle.Scene.All<scr_tw_tBox>();
        // Only X and Z are compared, since a box and a block in the same cell may differ in
        // height.
        Assert.DoesNotContain(boxes, box => path.Any(block => block.Node.Position.XZ == box.Node.Position.XZ));
        Assert.Equal(Math.Min(boxes.Length, 8), boxes.DistinctBy(box => box.tbox_turret_type).Count());
        Assert.All(boxes, box =>
        {
            // Casts the ray that a tap on the box would cast. The box must be the first thing hit
            // on the board's layers, or the player could not buy it.
            var tap = battle.Scene.Camera.RayThrough(battle.Scene.Camera.ToScreen(box.Node.Position).XY);
            Assert.Equal(box.Node, battle.Player.Game.Physics.Raycast(tap, layerMask: BattleLayers.BoardMask)?.Node);
        });
    }

    [Fact]
    public void WithNoUnlockedTypeThereAreNoBoxes()
    {
        using var battle = new TestBattle();
        // The list is emptied before the dig, as the boxes are laid when the path is done.
        battle.Con.Get<scr_tw_tBoxSpawner>().unlockedIndices.Clear();

        battle.Defender.Dig();

        Assert.Empty(battle.Scene.All<scr_tw_tBox>());
    }

    [Fact]
    public void AShuffleRedealsOnlyTheBoxesForSaleInPlaceAndShowsEveryTypeFirst()
    {
        using var battle = new TestBattle(tries: 6);
        battle.Defender.Dig();
        var spawner = battle.Con.Get<scr_tw_tBoxSpawner>();
        var bought = battle.Scene.All<scr_tw_tBox>()[0];
        battle.Gold = BowKind.All[bought.tbox_turret_type].Price;
        battle.Player.Tap(bought.Node);
        // Read after the purchase, so the cell of the bought box is not among those to be dealt
        // again.
        var forSale = battle.Scene.All<scr_tw_tBox>().Select(box => box.Node.Position).ToHashSet();
        (spawner.unlockedIndices, spawner.spawnChances) = ([3, 5], [66.67f, 33.33f]);

        spawner.ShuffleBoxes();
        battle.Player.Frames();

        var dealt = battle.Scene.All<scr_tw_tBox>();
        Assert.Equal(forSale, dealt.Select(box => box.Node.Position).ToHashSet());
        // With types 3 and 5 unlocked, the first two boxes show one of each, whatever the chances
        // say. Only later boxes may repeat a type.
        Assert.Equal([3, 5], dealt.Take(2).Select(box => box.tbox_turret_type).Order());
        Assert.All(dealt, box => Assert.Contains(box.tbox_turret_type, spawner.unlockedIndices));
        Assert.Single(battle.Scene.All<scr_tw_turretCon>());
    }

    static string Layout(int tries)
    {
        using var battle = new TestBattle(tries: tries);
        return string.Concat(battle.Scene.All<scr_tw_block>().Select(block => block.type));
    }

    /// <summary>
    /// Visits neighbours up, down, left and right, but not diagonally. Remove fails alike for cells
    /// that are blocked, off the board or already visited, and this is what ends the recursion.
    /// </summary>
    static void Flood(HashSet<(int, int)> unreached, int row, int column)
    {
        if (!unreached.Remove((row, column)))
            return;
        foreach (var (up, right) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            Flood(unreached, row + up, column + right);
    }
}
