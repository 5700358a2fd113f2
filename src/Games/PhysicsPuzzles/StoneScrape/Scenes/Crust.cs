namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// Lays a crust of stones over a figure: rows in a brick bond, wherever the figure is near, in one sheet in front of it,
/// each stone tipped back so that one let go slides off the stone below it and falls forward.
/// </summary>
public static class Crust
{
    public const float ColumnGap = 0.45f, RowGap = 0.51f, FirstRow = 0.32f, Tilt = -25;
    public const float FrontZ = -0.75f, CurveBack = 0.18f;
    public const float Reach = 0.92f, Highest = 3.45f;
    const float Margin = 0.3f, Friction = 0.2f, Mass = 2;
    public static readonly Vector3 ColliderSize = new(0.448f, 0.458f, 0.42f);

    /// <summary>Where the stones of a figure's crust go, bottom row first.</summary>
    public static IEnumerable<Vector3> Places(GoldFigure figure)
    {
        for (int row = 0; FirstRow + row * RowGap <= Highest; row++)
        {
            float y = FirstRow + row * RowGap;
            float offset = row % 2 == 0 ? 0 : ColumnGap / 2;
            for (float x = -2 * ColumnGap + offset; x <= Reach + 0.01f; x += ColumnGap)
            {
                if (Near(figure, x, y))
                    yield return new(x, y, FrontZ + CurveBack * (x / Reach) * (x / Reach));
            }
        }
    }

    static bool Near(GoldFigure figure, float x, float y) => figure.Boxes.Any(box =>
        MathF.Abs(x - box.At.X) < box.Size.X / 2 + Margin && MathF.Abs(y - box.At.Y) < box.Size.Y / 2 + Margin);

    /// <summary>A stone held in place until it is let go, its collider square to the crust and its look a little askew.</summary>
    public static Node AddStone(Node parent, Vector3 at, int index, Color color, Behaviour kind, string tag = ScrapeTags.Stone)
    {
        var stone = parent.Add("stone").Tagged(tag).OnLayer(ScrapeTags.CrustLayer).At(at).Turned(Tilt, 0, 0).With(
            new Body { Mass = Mass, Locks = Locks.All },
            new BoxCollider { Size = ColliderSize, Friction = Friction },
            kind);
        // The look may poke past the collider a little: it is the colliders that must not touch.
        float lean = (index * 37 % 9 - 4) * 2f, twist = (index * 53 % 9 - 4) * 2f;
        float shade = 1 - index * 29 % 9 * 0.03f, size = 1 + index * 41 % 7 * 0.03f;
        var nudge = new Vector3((index * 17 % 5 - 2) * 0.012f, (index * 23 % 5 - 2) * 0.012f, 0);
        stone.Add("rock").At(nudge).Turned(0, twist, lean).Scaled(size).AddMesh(RockArt.Stone(index * 7 % 5), color * shade);
        return stone;
    }
}
