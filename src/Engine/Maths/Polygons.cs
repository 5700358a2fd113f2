namespace PocketArcade.Engine;

/// <summary>Geometry of flat outlines that do not cross themselves.</summary>
public static class Polygons
{
    /// <summary>The area; positive when the outline runs anticlockwise with y up.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Cuts an outline into anticlockwise triangles, as three indices each.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        if (SignedArea(outline) < 0)
            left.Reverse();

        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }
        return triangles;

        int Corner(int place) => left[(place + left.Count) % left.Count];

        bool IsEar(int place)
        {
            var (a, b, c) = (outline[Corner(place - 1)], outline[Corner(place)], outline[Corner(place + 1)]);
            return Side(a, b, c) > 0 && !left.Select(index => outline[index])
                .Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }
    }

    static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
}
