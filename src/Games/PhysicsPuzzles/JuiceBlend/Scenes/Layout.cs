namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Where things stand. The view is 10.8 by 19.2 units; the pipes' columns are numbered 1 to 10 from the left.</summary>
public static class Layout
{
    public const float HalfHeight = 9.6f;
    public const float ColumnWidth = 0.88f;
    public const float JarHalfWidth = 4.45f;
    public const float JarTop = 5.1f;
    public const float JarFloor = -6.2f;
    public const float CounterTop = -8.7f;

    /// <summary>How high the juice stands at the pivot's natural scale.</summary>
    public const float UnitFillHeight = 7.6f;

    /// <summary>The depth of everything that balls meet.</summary>
    public const float Depth = 8;

    /// <summary>Where things to touch stand: before the jar, so that no ball can come between them and the finger.</summary>
    public const float Front = -6;

    public const Locks InPlane = Locks.MoveZ | Locks.TurnX | Locks.TurnY;

    public const int BallLayer = 1;

    /// <summary>Crumbs, sparks and the juice, none of which touch the balls.</summary>
    public const int AsideLayer = 2;

    public static Vector2 Spot(float column, float y) => new((column - 5.5f) * ColumnWidth, y);

    public static float HeightOf(float juice) => JarFloor + juice / scr_vux2_con.UnitFill * UnitFillHeight;

    /// <summary>A slippery box through the jar's whole depth.</summary>
    public static BoxCollider Slab(float width, float height, float y = 0) =>
        new() { Size = new(width, height, Depth), Center = new(0, y, 0), Friction = 0.02f };

    public static BoxCollider Sensor(float width, float height, float y = 0) =>
        new() { Size = new(width, height, Depth), Center = new(0, y, 0), IsTrigger = true };

    /// <summary>A node in the middle of a line, with its x along it.</summary>
    public static Node Along(string name, Vector2 from, Vector2 to) =>
        new Node(name).At((from + to) / 2).Turned((to - from).Heading);

    /// <summary>An unseen wall whose face is a line. It lies to the right of someone walking that line.</summary>
    public static Node Wall(Vector2 from, Vector2 to, float thickness = 1) =>
        Along("wall", from, to).With(Slab(Vector2.Distance(from, to), thickness, -thickness / 2));
}
