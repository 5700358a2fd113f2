/*
 * Gathers the pegs still on the board every frame, then writes them to the store when the pointer
 * is released and, together with the controller's numbers, whenever the save timer runs out.
 * Collecting comes first because SaveBoard reads only that list. A peg is stored under its index
 * in the list, and the saved total tells how many entries are current.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Writes a snapshot of the level's numbers and pegs four times a second, and of the pegs at every release.</summary>
public sealed class scr_qo_saving : Behaviour
{
    const int MostPegs = 100;
    const float SaveSeconds = 0.25f;

    /// <summary>Merged-away pegs are parked below this height.</summary>
    const float LowestLiveY = -15;

    /// <summary>
    /// Built once for all 100 indices, so that the frequent saves need not make the key names
    /// again.
    /// </summary>
    static readonly (string X, string Y, string Z, string Tilt, string Power)[] PegKeys =
        [.. Enumerable.Range(0, MostPegs).Select(CoinKeys.Peg)];

    public required Node R_pegButton, L_pegButton;

    public readonly float[] xx = new float[MostPegs], yy = new float[MostPegs], zz = new float[MostPegs];
    public readonly float[] colliderRot = new float[MostPegs];
    public readonly int[] power = new int[MostPegs];
    public readonly List<Node> allPegMarkers = [];
    public int totalPegs;

    float save_timer;

    protected override void OnFrame()
    {
        CollectLiveMarkers();
        if (Input.PointerReleased)
            SaveBoard();

        save_timer += Time.Delta;
        if (save_timer <= SaveSeconds)
            return;
        SaveNumbers(Get<scr_qo_globalCon>());
        SaveBoard();
        // Starts again from 0 without carrying over the excess, so a long frame leads to one timed
        // save and not to several in a row.
        save_timer = 0;
    }

    void CollectLiveMarkers()
    {
        allPegMarkers.Clear();
        foreach (var marker in Scene.AllTagged(Tags.PegMarker))
        {
            if (marker.Position.Y > LowestLiveY)
                allPegMarkers.Add(marker);
        }
    }

    void SaveNumbers(scr_qo_globalCon con)
    {
        Store.SetInt(CoinKeys.TotalMoney, con.num_totalMoney);
        Store.SetInt(CoinKeys.Best, con.num_best);
        Store.SetInt(CoinKeys.Rank, con.num_rank);
        Store.SetInt(CoinKeys.RankUpGoal, con.num_rankUpGoal);
        Store.SetInt(CoinKeys.RankProgress, con.num_rankProgress);
        Store.SetInt(CoinKeys.LevelScore, con.num_LevelScore);
        Store.SetInt(CoinKeys.LevelScoreGoal, con.num_LevelScoreGoal);
        Store.SetInt(CoinKeys.Kicks, con.num_flappies);
        Store.SetInt(CoinKeys.RightPegPrice, R_pegButton.Get<scr_buyPegButton>().num_pegCost);
        Store.SetInt(CoinKeys.LeftPegPrice, L_pegButton.Get<scr_buyPegButton>().num_pegCost);
    }

    void SaveBoard()
    {
        // Keeps the index within the arrays and keys: of 103 markers, the last 3 are not saved.
        // Entries left by a fuller board stay in the store beyond the total.
        totalPegs = Math.Min(allPegMarkers.Count, MostPegs);
        Store.SetInt(CoinKeys.TotalPegs, totalPegs);
        for (int i = 0; i < totalPegs; i++)
            SavePeg(i, allPegMarkers[i]);
    }

    void SavePeg(int i, Node marker)
    {
        // The marker must sit directly under its peg: position and power come from that parent,
        // the tilt from the marker's own collider child.
        var peg = marker.Parent!;
        (xx[i], yy[i], zz[i]) = (peg.Position.X, peg.Position.Y, peg.Position.Z);
        colliderRot[i] = marker.Child("peg/collider").EulerAngles.Z;
        power[i] = peg.Get<scr_jb_peg>().PegTwoPower;

        var keys = PegKeys[i];
        Store.SetFloat(keys.X, xx[i]);
        Store.SetFloat(keys.Y, yy[i]);
        Store.SetFloat(keys.Z, zz[i]);
        Store.SetFloat(keys.Tilt, colliderRot[i]);
        Store.SetInt(keys.Power, power[i]);
    }
}
