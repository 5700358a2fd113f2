namespace PocketArcade.CoinPegs;

/// <summary>
/// The drag of the recording scene: silent, with a longer reach and a lower board line, and it merges into any equal peg.
/// </summary>
public sealed class scr_qo_dragNdrop2_CPI : PegDrag
{
    public scr_qo_dragNdrop2_CPI() => (min_x, max_x, max_y) = (-4.8f, 1.8f, 10.3f);

    protected override float BoardLine => 2.2f;
}
