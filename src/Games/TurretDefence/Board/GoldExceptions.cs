/*
 * Decides which cells scr_tw_block.DrawGold leaves without a nugget. Cover compares the cell with
 * the unbreakable columns of rows 2 to 4 and, in some cases, with the miner's column. The first
 * matching pattern wins, so the special cases of row 5 have to stay above its general one.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The cells that get no gold because the unbreakable blocks around them make them a dead end.</summary>
public static class GoldExceptions
{
    public static bool Cover(int row, int column, scr_tw_globalCon board)
    {
        var (player, u2, u3) = (board.row1_player_pos, board.row2_unbreakable_pos, board.row3_unbreakable_pos);
        int u4 = board.row4_unbreakable_pos;
        // With u2, u3 and u4 at 3, 2 and 1, the left corner has no way forward. Cell (1, 2) then
        // gets no gold, unless the miner starts in column 1 and must cross it to get out. A row
        // without a block holds 0, which only a discard matches.
        return (row, column, u2, u3, u4) switch
        {
            (1, 1, 1, _, _) or (1, 1, 2, 1, _) or (1, 1, 2 or 3, 2, 1) => true,
            (1, 2, 3, 2, 1) => player != 1,
            (1, 2, 2, 1, _) => player >= 3,
            (1, 3, 2, 3, 4) => player != 4,
            (1, 3, 3, 4, _) => player <= 2,
            (1, 4, 2 or 3, 3, 4) or (1, 4, 3, 4, _) or (1, 4, 4, _, _) => true,

            (2, 1, 2, 1, _) or (2, 1, 2, 2, 1) => true,
            (2, 1 or 2, 3, 2, 1) => player != 1,
            (2, 3, 2, 3, 4) => player != 4,
            (2, 4, 3, 3, 4) or (2, 4, 3, 4, _) => true,

            (3, 1, _, 2, 1) or (3, 1, 1, _, 1) or (3, 1, 1, 2, _) => true,
            (3, 2, 2, 1 or 3, 2) or (3, 3, 3, 2 or 4, 3) => true,
            (3, 4, _, 3, 4) or (3, 4, 4, _, 4) or (3, 4, 4, 3, _) => true,

            (4, 1, _, 1, 2) or (4, 1, 1, 2, 2 or 3) => true,
            (4, 1, _, 2, 2) => board.row10_unbreakable_pos == 1,
            (4, 2, 1, 2, 3) or (4, 3, 4, 3, 2) => true,
            (4, 4, _, 4, 3) or (4, 4, 4, 3, 2 or 3) => true,

            (5, 1, _, 1, 2) or (5, 1, 1, 2, 3) or (5, 4, _, 4, 3) or (5, 4, 4, 3, 2) => true,
            (5, _, _, _, _) => column == u4,
            _ => false,
        };
    }
}
