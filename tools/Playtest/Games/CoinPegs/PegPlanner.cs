using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>
/// Chooses places for pegs as a player does, by trying a few along the coin's trail. It reads the real level,
/// and tries things out in a <see cref="Rehearsal"/>.
/// </summary>
sealed class PegPlanner(Player player) : IDisposable
{
    const int Tries = 6;
    const int MostDraws = 400;
    const float Reach = 1.55f, Lowest = -0.75f, Highest = 4.8f;
    const float Clearance = 0.43f;
    const float Scatter = 0.3f;

    readonly Dice dice = new(player.Scene.Index);
    Rehearsal? rehearsal;
    int rehearsedChanges;

    public IEnumerable<scr_jb_peg> Pegs => BoardMerge.LivePegs(player.Scene).Where(peg => !peg.thisIsStationaryPeg);

    public static bool IsOnBoard(scr_jb_peg peg) => PegPose.Of(peg).Place.Y > Layout.FunnelTopY;

    public bool CoinWouldStick => !Try(Poses).Ended;

    PegPose[] Poses => [.. Pegs.Where(IsOnBoard).Select(PegPose.Of)];

    /// <summary>The pegs that the next coin will touch.</summary>
    public List<scr_jb_peg> WorkingPegs()
    {
        var onBoard = Pegs.Where(IsOnBoard).ToList();
        var hit = Try([.. onBoard.Select(PegPose.Of)]).Hit;
        return [.. onBoard.Where((_, i) => hit[i])];
    }

    /// <summary>The best of a few places for a peg, and how many times better than now the drop would be.</summary>
    /// <param name="anywhere">Also tries places away from the trail, where the peg does no harm.</param>
    public (Vector2 Place, float Gain) Suggest(scr_jb_peg peg, bool anywhere = false)
    {
        PegPose[] others = [.. Pegs.Where(other => other != peg && IsOnBoard(other)).Select(PegPose.Of)];
        var pose = PegPose.Of(peg);
        var without = Try(others);
        float now = Rate(IsOnBoard(peg) ? Try([.. others, pose]) : without);

        // A coin could come to rest between the peg and something that stands too near it.
        bool fits(Vector2 place) => !UpToDateRehearsal().LeavesANotch([.. others, pose with { Place = place }]);
        var places = FreePlaces(peg, fits, () => dice.Pick(without.Path) + new Vector2(dice.Range(-Scatter, Scatter), -Scatter));
        if (anywhere)
            places = places.Concat(FreePlaces(peg, fits, () => new(dice.Range(-Reach, Reach), dice.Range(Lowest, Highest))));
        return places
            .Select(place => (Place: place, Gain: Rate(Try([.. others, pose with { Place = place }])) / MathF.Max(now, 0.001f)))
            .DefaultIfEmpty()
            .MaxBy(option => option.Gain);
    }

    /// <summary>Where a coin thrown from a point would go. It is only a guide, as it knows nothing of the drop so far.</summary>
    public Forecast Throw(Vector2 from, Vector2 velocity) => UpToDateRehearsal().Throw(Poses, from, velocity);

    public scr_jb_peg Any(IReadOnlyList<scr_jb_peg> pegs) => dice.Pick(pegs);

    public void Dispose() => rehearsal?.Dispose();

    // A coin worth the whole goal is a genius finish, and levels are to be won by payouts.
    float Rate(Forecast drop) => drop.Payout >= player.Scene.Controller.num_LevelScoreGoal ? 0 : drop.Appeal;

    Forecast Try(IReadOnlyList<PegPose> pegs) => UpToDateRehearsal().Drop(pegs, player.Scene.Controller.num_startingCoin);

    // The board changes whenever a gift opens or a bomb goes.
    Rehearsal UpToDateRehearsal()
    {
        var scene = player.Scene;
        int changes = scene.All<scr_qo_gift>().Count(gift => gift.IsOpen) - scene.All<scr_qo_bomb>().Length;
        if (rehearsal is null || changes != rehearsedChanges)
        {
            rehearsal?.Dispose();
            (rehearsal, rehearsedChanges) = (new(scene.Index, player.Store), changes);
        }
        return rehearsal;
    }

    IEnumerable<Vector2> FreePlaces(scr_jb_peg peg, Func<Vector2, bool> fits, Func<Vector2> draw)
    {
        // Picking up a peg from under a locked bar's offer would start its video.
        var offers = player.Scene.All<scr_qo_RV_claim_brickBreaker>().Select(offer => offer.Node);
        var taken = player.Scene.AllTagged(Tags.PegMarker).Concat(player.Scene.AllTagged(Tags.KeepClear)).Concat(offers)
            .Where(node => !node.IsWithin(peg.Node))
            .Select(node => node.Get<BoxCollider>())
            .ToList();
        return Enumerable.Range(0, MostDraws).Select(_ => draw())
            .Where(place => MathF.Abs(place.X) < Reach && place.Y is > Lowest and < Highest)
            .Where(place => !taken.Any(box => Crowds(box, place)) && fits(place))
            .Take(Tries);
    }

    // Two rectangles overlap unless a side of either separates them.
    static bool Crowds(BoxCollider box, Vector2 place)
    {
        var (offset, along) = (place - box.Node.Position.XY, Vector2.FromHeading(box.Node.EulerAngles.Z));
        var across = new Vector2(-along.Y, along.X);
        return ((Vector2[])[Vector2.UnitX, Vector2.UnitY, along, across]).All(axis =>
            MathF.Abs(Vector2.Dot(offset, axis)) < Clearance * Vector2.Sum(Vector2.Abs(axis))
            + (MathF.Abs(Vector2.Dot(along, axis)) * box.Size.X + MathF.Abs(Vector2.Dot(across, axis)) * box.Size.Y) / 2);
    }
}
