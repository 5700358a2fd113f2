namespace PocketArcade.CoinPegs;

/// <summary>Works out the one peg that a won board merges into.</summary>
public static class BoardMerge
{
    /// <summary>The pegs that have not been merged away.</summary>
    public static IEnumerable<scr_jb_peg> LivePegs(Scene scene) => scene.AllTagged(Tags.PegMarker)
        .Select(marker => marker.Parent!)
        .Where(peg => !peg.Get<scr_qo_dragNdrop2>().deleted)
        .Select(peg => peg.Get<scr_jb_peg>());

    /// <summary>The power of two nearest to the sum of the live pegs; 0 for an empty board.</summary>
    public static int Power(Scene scene)
    {
        long totalPegNumbers = LivePegs(scene).Sum(peg => (long)peg.peg_number);
        return totalPegNumbers > 0 ? (int)MathF.Round((float)Math.Log(totalPegNumbers, 2)) : 0;
    }
}
