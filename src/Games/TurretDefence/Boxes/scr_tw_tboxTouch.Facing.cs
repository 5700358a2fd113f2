/*
 * Turns a newly bought turret by looking at the colliders around it. FacePath chooses the way from
 * the box type: types 1 and 2 probe one point on each of four sides, at a distance of 1 or 2,
 * while type 4 scores six points for each direction. Any other type keeps the rotation it was
 * spawned with. Both ways start from the turret's position, so it must stand in its place before
 * FacePath runs.
 */
namespace PocketArcade.TurretDefence;

// Turning a new turret whose zone is fixed, so that the zone lies on the path.
public sealed partial class scr_tw_tboxTouch
{
    const float ProbeRadius = 0.25f;

    static readonly Vector3[] ProbeOrder = [Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
    /// <summary>
    /// MaxBy keeps the first of equal scores, so this order breaks ties: on an evenly scored field
    /// Forward wins.
    /// </summary>
    static readonly Vector3[] GatlingProbeOrder = [Vector3.Forward, Vector3.Left, Vector3.Right, Vector3.Back];

    public void RotateTurret(scr_tw_turretCon turret, Node box) => FacePathAt(1, turret, box);

    public void RotateTurretAK(scr_tw_turretCon turret, Node box) => FacePathAt(2, turret, box);

    public void RotateTurretGatling(scr_tw_turretCon turret)
    {
        Log.Info($"---- Checking rotation for {turret.Node.Name} ----");
        var best = GatlingProbeOrder.MaxBy(direction => ScoreField(turret.Node.Position, direction));
        Log.Info($"Best direction: {best}");
        turret.partToRotate.Rotation = Quaternion.Looking(best);
    }

    void FacePath(scr_tw_turretCon turret, Node box, int boxType)
    {
        switch (boxType)
        {
            case 1:
                RotateTurret(turret, box);
                break;
            case 2:
                RotateTurretAK(turret, box);
                break;
            case 4:
                RotateTurretGatling(turret);
                turret.dotted_circle.SetParent(null);
                break;
        }
    }

    void FacePathAt(float distance, scr_tw_turretCon turret, Node box)
    {
        var found =
            ProbeOrder.ToDictionary(direction => direction, direction => Probe(turret.Node.Position + distance * direction));
        var connected = ProbeOrder
            .Where(direction => found[direction].Any(collider => BlockOf(collider) is { connected: true })).ToList();
        // Sides with a connected block come first. Only if there are none do the sides count where
        // the probe hit nothing at all.
        var choices = connected.Count > 0 ? connected : [.. ProbeOrder.Where(direction => found[direction].Count == 0)];
        // With no side to choose, the sign of the box's x decides: a box at x = 2 turns Left, one
        // at x = -2 or 0 turns Right.
        turret.partToRotate.Rotation = Quaternion.Looking(choices switch
        {
            [] => box.Position.X > 0 ? Vector3.Left : Vector3.Right,
            [var only] => only,
            _ => Random.Pick(choices),
        });
        Log.Info($"Turret rotated to direction: {(connected.Count > 0 ? connected[0] : "No connected blocks found")}");
    }

    int ScoreField(Vector3 origin, Vector3 ahead)
    {
        var (far, side) = (2 * ahead, Vector3.Right);
        int score = 0;
        foreach (var offset in (Vector3[])[ahead, far, ahead - side, ahead + side, far - side, far + side])
        {
            var found = Probe(origin + offset);
            // An empty point scores 1, just like a connected block, so six points give a total
            // from -6 to 6. One wall or unconnected block in the probe is enough for -1.
            score += found.Any(collider => collider.Tag == BattleTags.Wall || BlockOf(collider) is { connected: false }) ? -1 : 1;
            string labels = string.Concat(found.Select(Describe).DefaultIfEmpty("[Open] "));
            Log.Info($"Position: {origin + offset} -> {labels} Score: {score}");
        }
        Log.Info($"Checking direction: {ahead} ->  -> Total Score: {score}");
        return score;
    }

    List<Collider> Probe(Vector3 point) => Physics.OverlapSphere(point, ProbeRadius, BattleLayers.BoardMask);

    /// <summary>
    /// Null for a collider with another tag, so it matches neither the connected nor the
    /// unconnected pattern of the callers.
    /// </summary>
    static scr_tw_block? BlockOf(Collider collider) =>
        collider.Tag == BattleTags.Block ? collider.Node.Find<scr_tw_block>() : null;

    /// <summary>
    /// The order of the arms matters: the Block arm is reached only when the tag is there but no
    /// block component was found.
    /// </summary>
    static string Describe(Collider collider) => (collider.Tag, BlockOf(collider)?.connected) switch
    {
        (BattleTags.Wall, _) => "[Hat] ",
        (_, true) => "[Connected block] ",
        (_, false) => "[Unconnected block] ",
        (BattleTags.Block, _) => "[No block] ",
        _ => "[Other Collider] ",
    };
}
