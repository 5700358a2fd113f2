namespace PocketArcade.CoinPegs;

// Counting overlaps, choosing the peg to merge into, and the merge itself.
public abstract partial class PegDrag
{
    /// <summary>A peg has this many triggers in one place, so each marker that lies over it is counted this often.</summary>
    public const int TriggersPerPeg = 3;

    const float SinkZ = 1.5f;
    static readonly Vector3 OutOfSight = new(0, -20, 10);
    static readonly Vector3 ParkingPlace = new(0, -20, -10);

    /// <summary>How many things that are in the way have entered this peg's triggers and not left.</summary>
    public int trigEnterMinusExitCount;

    /// <summary>The same for the markers of pegs that this one can merge with.</summary>
    public int mergeTrigEnterMinusExitCount;
    public PegDrag? belowPegtoBeMergedTo;

    public Node mergeDottedLine = null!;
    public Node mergeFX = null!;

    /// <summary>True from the moment that the peg is merged into another.</summary>
    protected bool IsMergedAway { get; private set; }

    bool OverlapsAnything => trigEnterMinusExitCount != 0;
    bool OverlapsEqualPeg => mergeTrigEnterMinusExitCount != 0;
    bool IsUnderOneEqualPeg => mergeTrigEnterMinusExitCount == TriggersPerPeg;

    protected virtual bool IsInTheWay(Collider other) => other.Tag == Tags.PegMarker;

    protected virtual bool CanMergeWith(scr_jb_peg other) => true;

    /// <summary>Called once the other peg's power has risen. Its <c>peg_number</c> is still the old one.</summary>
    protected virtual void OnMerged(scr_jb_peg into, DropZone zone) { }

    protected virtual void OnParked() { }

    protected override void OnTriggerEnter(Collider other) => Count(other, +1);

    protected override void OnTriggerExit(Collider other) => Count(other, -1);

    void Count(Collider other, int change)
    {
        PegHolder.Count(Con, other.Tag, change);
        if (IsInTheWay(other))
            trigEnterMinusExitCount += change;
        if (other.Tag != Tags.PegMarker)
            return;
        var otherPeg = other.Node.Parent!.Get<scr_jb_peg>();
        if (otherPeg.PegTwoPower == Peg.PegTwoPower && CanMergeWith(otherPeg))
            mergeTrigEnterMinusExitCount += change;
    }

    void FindMergeTarget()
    {
        var closestPeg = IsMergedAway ? null : FindClosestObject();
        if (closestPeg != belowPegtoBeMergedTo)
            belowPegtoBeMergedTo?.mergeDottedLine.Active = false;
        closestPeg?.mergeDottedLine.Active = true;
        belowPegtoBeMergedTo = closestPeg;
    }

    // Parked pegs lie on top of each other, and fixed pegs count the one being dragged, but neither can be merged into.
    PegDrag? FindClosestObject()
    {
        PegDrag? closest = null;
        float least = float.PositiveInfinity;
        foreach (var marker in Scene.AllTagged(Tags.PegMarker))
        {
            var other = marker.Parent!.Get<PegDrag>();
            if (other == this || !other.IsUnderOneEqualPeg || other.IsMergedAway || !CanMergeWith(other.Peg))
                continue;
            float distance = Vector3.Distance(other.Node.Position, Node.Position);
            if (distance < least)
                (closest, least) = (other, distance);
        }
        return closest;
    }

    void MergeInto(PegDrag partner, DropZone zone)
    {
        IsMergedAway = true;
        partner.mergeFX.PlayEffect();

        // With the powers no longer equal, this peg's leaving will not be counted.
        partner.mergeTrigEnterMinusExitCount = 0;
        partner.Peg.PegTwoPower++;
        Run(TargetMoveOutDelete());
        OnMerged(partner.Peg, zone);
    }

    IEnumerable<Wait> TargetMoveOutDelete()
    {
        foreach (var wait in TimedMove.Glide(Node, Node.Position.WithZ(SinkZ), MoveSeconds, Time))
            yield return wait;
        Node.Position = OutOfSight;
        yield return Wait.Seconds(MoveSeconds);
        Node.Position = ParkingPlace;
        OnParked();
    }
}
