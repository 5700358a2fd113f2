/*
 * Uses FieldMap to look for cells that can hold a racer but lead nowhere. The first test searches
 * generated fields over a range of seeds and expects none; the second builds two such cells by
 * hand and expects both, which shows that an empty result from the search means something.
 */
using PocketArcade.RunnerAction.HexRace;
using Cell = PocketArcade.RunnerAction.HexRace.FieldMap.Cell;

namespace PocketArcade.Tests.HexRace;

public sealed class FieldTests
{
    /// <summary>From the start's first row to the island's last, tiles and cliffs included.</summary>
    const int Columns = 4, FirstRow = -6, LastRow = 51;

    [Fact]
    public void NoFieldHoldsARacerWhereNoWayLeadsOn()
    {
        // Findings are gathered over the sixty seeds and checked once, so a failure names each bad
        // seed and cell together.
        var held = new List<string>();
        for (int seed = 0; seed < 60; seed++)
        {
            using var race = new TestRace(seed);
            race.Player.Frames();
            var ends = new FieldMap(race.Scene, Columns, FirstRow, LastRow).DeadEnds();
            held.AddRange(ends.Select(cell => $"seed {seed}: {cell.Position}"));
        }
        Assert.Empty(held);
    }

    [Fact]
    public void TheSearchFindsATileWalledInByBlocksAndALedgeWithinAJump()
    {
        using var race = new TestRace();
        var pocket = new Cell(0, 10);
        // The six neighbours of a hexagon: two in its own column, and two in each column beside
        // it. For column 0 those side neighbours lie in rows 9 and 10, not 10 and 11.
        Cell[] around = [new(0, 9), new(0, 11), new(1, 9), new(1, 10), new(-1, 9), new(-1, 10)];
        foreach (var tile in race.Scene.All<scr_qi_hexFloor>())
            tile.Node.Active &= !around.Contains(FieldMap.CellAt(tile.Node.Position)) && FieldMap.CellAt(tile.Node.Position) != pocket;
        // The pocket's top is at -1 and its neighbours' at 2.5, a rise of 3.5 on each side that
        // the search must take as too high to jump.
        Stand(race.Scene, pocket, -1, Tags.Floor);
        foreach (var cell in around)
            Stand(race.Scene, cell, 2.5f, Tags.Block);
        var ledge = new Cell(-4, 20);
        // Layer 0 replaces the ground layer that Stand sets, so the search has to find this ledge
        // although it isn't on the tiles' layer.
        Stand(race.Scene, ledge, 2, Tags.Wall).Layer = 0;
        race.Player.Frames();

        var ends = new FieldMap(race.Scene, Columns, FirstRow, LastRow).DeadEnds();
        Assert.Equal([pocket, ledge], ends);
    }

    /// <summary>
    /// Takes the height of the top face: the box is 1 high, so its centre goes 0.5 lower. A top of
    /// 2.5 puts the centre at 2 and the underside at 1.5.
    /// </summary>
    static Node Stand(Scene scene, Cell cell, float top, string tag) => scene.Add("solid")
        .At(HexGrid.Place(cell.Column, cell.Row, top - 0.5f)).OnLayer(HexGrid.GroundLayer).Tagged(tag)
        .With(new BoxCollider { Size = new(5, 1, 5) });
}
