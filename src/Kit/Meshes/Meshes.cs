namespace PocketArcade.Kit;

/// <summary>White shapes, centred on the origin. Equal arguments give the same mesh, so their renderers draw together.</summary>
public static class Meshes
{
    // Faces that meet more sharply than this keep a crease.
    const float CreaseCosine = 0.62f;

    static readonly Memo<Mesh> Made = new();

    /// <summary>A box with softened edges (108 triangles), or a plain one (12) for a bevel of 0.</summary>
    public static Mesh Box(float width, float height, float depth, float? bevel = null) => Made.Get((width, height, depth, bevel), () =>
    {
        var half = new Vector3(width, height, depth) / 2;
        float least = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        float radius = MathF.Min(bevel ?? least * 0.3f, least);
        var mesh = new MeshBuilder();
        for (int face = 0; face < 6; face++)
            AddBoxFace(mesh, half, radius, axis: face / 2, side: face % 2 * 2 - 1);
        return mesh.Build();
    });

    /// <summary>A ball of about sides² triangles. Use 8 sides for things that come in hundreds.</summary>
    public static Mesh Sphere(float radius, int sides = 16) =>
        Made.Get((radius, sides), () => Lathe(Outlines.Arc(Vector2.Zero, radius, -90, 90, Math.Max(sides / 2, 4)), sides));

    /// <summary>A capsule along y; the height is from tip to tip.</summary>
    public static Mesh Capsule(float radius, float height, int sides = 12) => Made.Get((radius, height, sides), () =>
    {
        var end = new Vector2(0, MathF.Max(height / 2 - radius, 0.001f));
        int steps = Math.Max(sides / 4, 2);
        return Lathe([.. Outlines.Arc(-end, radius, -90, 0, steps), .. Outlines.Arc(end, radius, 0, 90, steps)], sides);
    });

    /// <summary>A cylinder along y with softened rims.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 20, float? bevel = null) => Made.Get((radius, height, sides, bevel), () =>
    {
        float cut = bevel ?? MathF.Min(radius, height / 2) * 0.25f, top = height / 2;
        return Lathe([new(0, -top), new(radius - cut, -top), new(radius, cut - top),
            new(radius, top - cut), new(radius - cut, top), new(0, top)], sides);
    });

    /// <summary>
    /// A plain cylinder along y with square rims, smooth round its side, each face a fan from a corner: a bevel-0
    /// <see cref="Cylinder"/>'s look in two triangles fewer a face, for coins and plates that come in thousands.
    /// </summary>
    public static Mesh Disc(float radius, float height, int sides = 8) => Made.Get((radius, height, sides, "disc"), () =>
    {
        var mesh = new MeshBuilder();
        float top = height / 2;
        for (int side = 0; side < sides; side++)
            mesh.AddQuad(Side(side, -top), Side(side + 1, -top), Side(side + 1, top), Side(side, top));
        foreach (float y in (ReadOnlySpan<float>)[-top, top])
        {
            for (int corner = 1; corner + 1 < sides; corner++)
                mesh.AddTriangle(Face(0, y), Face(corner, y), Face(corner + 1, y));
        }
        return mesh.Build();

        Quaternion Turn(int corner) => Quaternion.Euler(0, 360f * (corner % sides) / sides, 0);

        Vertex Side(int corner, float y) => new(Turn(corner) * new Vector3(radius, y, 0), Turn(corner) * Vector3.UnitX, Color.White);

        Vertex Face(int corner, float y) => new(Turn(corner) * new Vector3(radius, y, 0), new(0, MathF.Sign(y), 0), Color.White);
    });

    /// <summary>A cone that points along y.</summary>
    public static Mesh Cone(float radius, float height, int sides = 14) =>
        Made.Get((radius, height, sides), () =>
            Lathe([new(0, -height / 2), new(radius, -height / 2), new(0, height / 2)], sides));

    /// <summary>A ring lying around y.</summary>
    public static Mesh Torus(float radius, float thickness, int sides = 24) =>
        Made.Get((radius, thickness, sides), () => Lathe(Outlines.Arc(new(radius, 0), thickness / 2, -180, 180, 8), sides));

    /// <summary>Turns a profile of (radius, y) points about y. Running upwards, it faces outwards.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int sides = 20)
    {
        var mesh = new MeshBuilder();
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var (lower, upper) = EdgeNormals(points, i, closed: false);
            for (int side = 0; side < sides; side++)
            {
                mesh.AddQuad(Turn(points[i], lower, side), Turn(points[i], lower, side + 1),
                    Turn(points[i + 1], upper, side + 1), Turn(points[i + 1], upper, side));
            }
        }
        return mesh.Build();

        Vertex Turn(Vector2 point, Vector2 normal, int side)
        {
            var turn = Quaternion.Euler(0, 360f * (side % sides) / sides, 0);
            return new(turn * point.WithZ(0), turn * normal.WithZ(0), Color.White);
        }
    }

    /// <summary>Gives an outline in the x-y plane a depth along z, with softened rims.</summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        Vector2[] points = Polygons.SignedArea(outline) < 0 ? [.. outline.Reverse()] : [.. outline];
        Vector2[] inset = [.. points.Select((point, i) => point - Mitre(points, i) * bevel)];
        var triangles = Polygons.Triangulate(inset);
        var mesh = new MeshBuilder();
        float far = depth / 2, near = far - bevel;

        for (int i = 0; i < points.Length; i++)
        {
            int next = (i + 1) % points.Length;
            var (start, end) = EdgeNormals(points, i, closed: true);
            mesh.AddQuad(Wall(i, start, -1), Wall(next, end, -1), Wall(next, end, 1), Wall(i, start, 1));
            foreach (int side in (int[])[-1, 1])
                mesh.AddQuad(Wall(i, start, side), Wall(next, end, side), Cap(next, side), Cap(i, side));
        }
        foreach (int[] corners in triangles.Chunk(3))
        {
            foreach (int side in (int[])[-1, 1])
                mesh.AddTriangle(Cap(corners[0], side), Cap(corners[1], side), Cap(corners[2], side));
        }
        return mesh.Build();

        Vertex Wall(int i, Vector2 normal, int side) => new(points[i].WithZ(near * side), normal.WithZ(0), Color.White);

        Vertex Cap(int i, int side) => new(inset[i].WithZ(far * side), new(0, 0, side), Color.White);
    }

    /// <summary>An open pipe along a path.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, float radius, int sides = 10)
    {
        var mesh = new MeshBuilder();
        var frame = Quaternion.Identity;
        Vertex[]? previous = null;
        for (int i = 0; i < path.Count; i++)
        {
            var (center, along) = (path[i], path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            frame = Quaternion.Between(frame * Vector3.Forward, along) * frame;
            Vertex[] ring = [.. Outlines.Regular(sides, 1).Select(p =>
                frame * p.WithZ(0)).Select(n => new Vertex(center + n * radius, n, Color.White))];
            for (int side = 0; previous is not null && side < sides; side++)
                mesh.AddQuad(previous[side], previous[(side + 1) % sides], ring[(side + 1) % sides], ring[side]);
            previous = ring;
        }
        return mesh.Build();
    }

    // Each face is a grid whose outer cells bend halfway round the edges.
    static void AddBoxFace(MeshBuilder mesh, Vector3 half, float radius, int axis, int side)
    {
        (float Corner, float Bend)[] stops = radius > 0 ? [(-1, -1), (-1, 0), (1, 0), (1, 1)] : [(-1, 0), (1, 0)];
        for (int u = 0; u + 1 < stops.Length; u++)
        {
            for (int v = 0; v + 1 < stops.Length; v++)
                mesh.AddQuad(At(u, v), At(u + 1, v), At(u + 1, v + 1), At(u, v + 1));
        }

        Vertex At(int u, int v)
        {
            var normal = OnFace(stops[u].Bend, stops[v].Bend).Normalized;
            return new(
                OnFace(stops[u].Corner, stops[v].Corner) * (half - new Vector3(radius)) + normal * radius, normal, Color.White);
        }

        Vector3 OnFace(float u, float v) =>
            Vector3.Zero.WithElement(axis, side).WithElement((axis + 1) % 3, u).WithElement((axis + 2) % 3, v);
    }

    /// <summary>
    /// The normals at the two ends of an edge. A longer neighbour counts for more, which keeps large faces flat.
    /// </summary>
    static (Vector2 Start, Vector2 End) EdgeNormals(Vector2[] points, int edge, bool closed)
    {
        var own = Outward(points, edge);
        return (Smooth(closed || edge > 0 ? Outward(points, edge - 1) : own),
            Smooth(closed || edge + 2 < points.Length ? Outward(points, edge + 1) : own));

        Vector2 Smooth(Vector2 neighbour) =>
            (Vector2.Dot(own.Normalized, neighbour.Normalized) > CreaseCosine ? own + neighbour : own).Normalized;
    }

    static Vector2 Mitre(Vector2[] points, int corner)
    {
        var (before, after) = (Outward(points, corner - 1).Normalized, Outward(points, corner).Normalized);
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
    }

    static Vector2 Outward(Vector2[] points, int edge)
    {
        var along = points[(edge + 1) % points.Length] - points[(edge + points.Length) % points.Length];
        return new(along.Y, -along.X);
    }
}
