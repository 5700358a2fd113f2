/*
 * Picks up to three targets for a turret each frame. ChooseTargets gathers the living enemies that
 * the turret may shoot, Consider keeps them sorted by rank, and Candidate reads them off by place.
 * Snipers rank by distance from the centre line and the other types by distance from the turret.
 */
namespace PocketArcade.TurretDefence;

// Whom a turret shoots at.
public sealed partial class scr_tw_turretCon
{
    public float range = 10;
    public required int enemyLayer;
    public Node? targetEnemy, targetEnemy2, targetEnemy3;

    /// <summary>A sniper waits for enemies to come nearer than this z.</summary>
    public float snipeZ;
    public required Node dotted_circle;
    public Node? dotted_circle1, dotted_circle2, dotted_circle3, dotted_circle4, dotted_circle5;

    /// <summary>
    /// Kept between frames to reuse its storage; lowest rank first.
    /// </summary>
    readonly List<(Node Enemy, float Rank)> candidates = [];

    bool IsSniper => turretType == 6;

    void ChooseTargets()
    {
        candidates.Clear();
        foreach (var enemy in Scene.All<scr_tw_enemyCon>())
        {
            var position = enemy.Node.Position;
            if (!enemy.DEAD && (IsSniper ? position.Z < snipeZ : IsInZone(enemy.Node)))
                Consider(enemy.Node, IsSniper ? MathF.Abs(position.X) : Vector3.Distance(Node.Position, position));
        }
        bool threeArrows = turretType is 2 or 4 or 7;
        // The count is checked first because a remainder by zero would throw. With two candidates,
        // the third sniper gets 2 % 2 = 0 and shares the first one's target.
        targetEnemy = Candidate(IsSniper && candidates.Count > 0 ? PlaceAmongSnipers() % candidates.Count : 0);
        targetEnemy2 = threeArrows ? Candidate(1) : null;
        targetEnemy3 = threeArrows ? Candidate(2) : null;
    }

    // An insertion keeps equal ranks in the order found, which a list's sort would not.
    void Consider(Node enemy, float rank)
    {
        int place = candidates.Count;
        while (place > 0 && candidates[place - 1].Rank > rank)
            place--;
        candidates.Insert(place, (enemy, rank));
    }

    Node? Candidate(int place) => place < candidates.Count ? candidates[place].Enemy : null;

    bool IsInZone(Node enemy)
    {
        if ((Layers.Mask(enemy.Layer) & enemyLayer) == 0)
            return false;
        ReadOnlySpan<Node?> centres = turretType is 2 or 3 or 5
            ? [dotted_circle, dotted_circle1, dotted_circle2, dotted_circle3, dotted_circle4, dotted_circle5]
            : [Node];
        // Adding the enemy's radius lets its edge count: range 10 and radius 0.5 reach a centre
        // 10.5 away.
        float reach = range + enemy.Get<SphereCollider>().Radius;
        foreach (var centre in centres)
        {
            if (centre is not null && Vector3.Distance(centre.Position, enemy.Position) <= reach)
                return true;
        }
        return false;
    }

    // Counted from the left, so that several snipers share the enemies out.
    int PlaceAmongSnipers()
    {
        // The id settles equal x positions, so two snipers in one column still get different
        // places.
        var own = (Node.Position.X, Node.Id);
        int place = 0;
        foreach (var sniper in Scene.All<scr_tw_sniperBow>())
            place += (sniper.Node.Position.X, sniper.Node.Id).CompareTo(own) < 0 ? 1 : 0;
        return place;
    }
}
