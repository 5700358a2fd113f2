namespace PocketArcade.Playtest.CoinPegs;

/// <summary>
/// A 2D collider as it stands in the world: a chain of points, closed for a box or polygon, thickened by a radius for
/// a circle. Enough to measure the gap between two of them.
/// </summary>
readonly record struct Outline(Vector2[] Points, bool Closed, float Radius)
{
    public static Outline? Of(Collider2D collider)
    {
        var world = collider.Node.Matrix;
        Vector2 At(Vector2 local) => Vector3.Transform((local + collider.Center).WithZ(0), world).XY;
        float Scale() => (At(Vector2.UnitX) - At(Vector2.Zero)).Length();
        return collider switch
        {
            BoxCollider2D box => new([.. Corners(box.Size).Select(At)], true, 0),
            CircleCollider2D circle => new([At(Vector2.Zero)], false, circle.Radius * Scale()),
            PolygonCollider2D polygon => new([.. polygon.Points.Select(At)], true, 0),
            EdgeCollider2D edge => new([.. edge.Points.Select(At)], false, 0),
            _ => null,
        };
    }

    /// <summary>The narrowest gap between the two, 0 where they touch or overlap, and the point halfway across it.</summary>
    public (float Width, Vector2 Middle) GapTo(Outline other)
    {
        var nearest = (Distance: float.MaxValue, Mine: Vector2.Zero, Theirs: Vector2.Zero);
        foreach (var (a, b) in Sides())
        {
            foreach (var (c, d) in other.Sides())
            {
                var pair = Nearest(a, b, c, d);
                if (pair.Distance < nearest.Distance)
                    nearest = pair;
            }
        }
        // Halfway between the two surfaces, each a radius out from its chain.
        float share = (Radius + (nearest.Distance - Radius - other.Radius) / 2) / MathF.Max(nearest.Distance, 1e-6f);
        var middle = nearest.Mine + (nearest.Theirs - nearest.Mine) * share;
        bool overlaps = Encloses(other.Points[0]) || other.Encloses(Points[0]);
        return (overlaps ? 0 : MathF.Max(0, nearest.Distance - Radius - other.Radius), middle);
    }

    static Vector2[] Corners(Vector2 size)
    {
        var half = size / 2;
        return [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];
    }

    IEnumerable<(Vector2, Vector2)> Sides()
    {
        if (Points.Length == 1)
            yield return (Points[0], Points[0]);
        for (int i = 0; i + 1 < Points.Length; i++)
            yield return (Points[i], Points[i + 1]);
        if (Closed && Points.Length > 2)
            yield return (Points[^1], Points[0]);
    }

    // Crossings of a ray to the right: an odd count is inside.
    bool Encloses(Vector2 point)
    {
        if (!Closed)
            return false;
        bool inside = false;
        foreach (var (a, b) in Sides())
        {
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    static (float Distance, Vector2 Mine, Vector2 Theirs) Nearest(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (Crosses(a, b, c, d))
            return (0, a, a);
        (float, Vector2, Vector2)[] options =
        [
            Pair(a, OnSegment(a, c, d)), Pair(b, OnSegment(b, c, d)), Pair(OnSegment(c, a, b), c), Pair(OnSegment(d, a, b), d),
        ];
        return options.MinBy(option => option.Item1);

        static (float, Vector2, Vector2) Pair(Vector2 mine, Vector2 theirs) => ((theirs - mine).Length(), mine, theirs);
    }

    static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
    }

    static Vector2 OnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        float squared = along.LengthSquared();
        return squared < 1e-12f ? a : a + along * Math.Clamp(Vector2.Dot(point - a, along) / squared, 0, 1);
    }
}
