/*
 * Builds the models of the eight bows, each a stand with a separate head node, so that the head
 * can turn while the stand stays still. Bows pairs each colour with the method that shapes the
 * head, and Head looks up the entry and runs that method on a fresh builder. The shape methods
 * work in the head's own space, with +z forward and x = 0 as the plane of symmetry, and most of
 * them call AddLimbs or AddArrow for the parts that bows have in common.
 */
namespace PocketArcade.TurretDefence;

/// <summary>
/// The eight bows as toy models, about 0.8 wide. Each stands on its origin, and its child "head" aims along +z.
/// </summary>
public static class BowModels
{
    /// <summary>
    /// Has to equal the number of entries in Bows, so a new bow changes both.
    /// </summary>
    public const int Count = 8;
    /// <summary>
    /// Used both for the top of the stand's post and for the offset of the head, which keeps the
    /// two touching when it changes.
    /// </summary>
    public const float HeadHeight = 0.34f;

    static readonly Color Wood = Color.Hex(0xB9773F);
    static readonly Color Steel = Color.Hex(0xDDE3F5);
    static readonly Color Iron = Color.Hex(0x4B4577);
    /// <summary>
    /// Rods, cones and outlines are made upright along y. This turn about x lays them down to point
    /// along +z, and AlongX lays them sideways.
    /// </summary>
    static readonly Vector3 AlongZ = new(90, 0, 0);
    static readonly Vector3 AlongX = new(0, 0, 90);
    static readonly Memo<Mesh> Made = new();

    /// <summary>
    /// The position is the bow's number less one, so reordering the entries changes which bow a
    /// number means.
    /// </summary>
    static readonly (Color Color, Action<MeshBuilder, Color> Shape)[] Bows =
    [
        (Palette.Sky, Crossbow),
        (Palette.Mint, Fan),
        (Palette.Gold, Repeater),
        (Palette.Coral, Wheeled),
        (Palette.Violet, Gatling),
        (Palette.Leaf, Sniper),
        (Palette.Pink, Hive),
        (Color.Hex(0xFF9330), Dragon),
    ];

    /// <summary>
    /// Bows are numbered from 1, so 0 or 9 falls outside the array and throws.
    /// </summary>
    public static Color ColorOf(int bow) => Bows[bow - 1].Color;

    /// <param name="bow">1 to 8.</param>
    public static Node Build(int bow)
    {
        var model = new Node("bow" + bow);
        model.Add("stand").AddMesh(Stand(bow));
        model.Add("head").At(0, HeadHeight).AddMesh(Head(bow));
        return model;
    }

    public static Mesh Head(int bow) => Made.Get(bow, () =>
    {
        var mesh = new MeshBuilder();
        Bows[bow - 1].Shape(mesh, ColorOf(bow));
        return mesh.Build();
    });

    static Mesh Stand(int bow) => Made.Get(bow, () => new MeshBuilder()
        .Add(Meshes.Lathe([new(0.3f, 0), new(0.29f, 0.08f), new(0.23f, 0.13f), new(0, 0.13f)], 12), ColorOf(bow).Darker(0.2f))
        .Add(Meshes.Lathe([new(0.13f, 0.13f), new(0.08f, HeadHeight)], 8), Iron)
        .Build());

    static void Crossbow(MeshBuilder mesh, Color color)
    {
        mesh.Add(Meshes.Box(0.16f, 0.13f, 0.66f, 0.04f), Wood);
        AddLimbs(mesh, color, reach: 0.39f, front: 0.25f, sweep: 0.22f);
        AddArrow(mesh, new(0, 0.1f, 0.08f), color);
    }

    static void Fan(MeshBuilder mesh, Color color)
    {
        // The outline is drawn in x and y, and AlongZ turns its y into z. Two points form the
        // narrow back, and the arc spans 84 degrees centred on 90, which is straight ahead,
        // reaching z = -0.3 + 0.58 = 0.28.
        Vector2[] fan = [new(-0.08f, -0.3f), new(0.08f, -0.3f), .. Outlines.Arc(new(0, -0.3f), 0.58f, 48, 132, 4)];
        mesh.Add(Meshes.Extrude(fan, 0.14f, 0.03f), color, turn: AlongZ)
            .Add(Meshes.Sphere(0.13f, 8), Wood, new(0, 0.03f, -0.26f));
        // side * side is 0 for the middle arrow and 1 for both outer ones, which sets the outer
        // pair back equally: z is 0.1 in the middle and 0.06 at the sides, with a yaw of 27
        // degrees outwards.
        foreach (int side in (int[])[-1, 0, 1])
            AddArrow(mesh, new(0.17f * side, 0.1f, 0.1f - 0.04f * side * side), Iron, yaw: 27 * side);
    }

    static void Repeater(MeshBuilder mesh, Color color)
    {
        mesh.Add(Block(0.17f, 0.13f, 0.72f), Iron);
        // Each pair of limbs sits further back and reaches wider than the one before: reach 0.24,
        // 0.32 and 0.4 at z = 0.3, 0.09 and -0.12. That way the front ones don't hide the rear
        // ones.
        for (int i = 0; i < 3; i++)
            AddLimbs(mesh, color, reach: 0.24f + 0.08f * i, front: 0.3f - 0.21f * i, sweep: 0.14f, strung: false);
        AddArrow(mesh, new(0, 0.1f, 0.14f), Palette.Coral);
    }

    static void Wheeled(MeshBuilder mesh, Color color)
    {
        mesh.Add(Meshes.Box(0.38f, 0.16f, 0.46f, 0.05f), color)
            .AddPair(Meshes.Extrude(Outlines.Star(0.21f, 0.14f, 6), 0.11f), Palette.Cream, new(0.27f, 0.03f, 0), AlongZ)
            .AddPair(Rod(0.07f, 0.15f, 5), color.Darker(), new(0.27f, 0.04f, 0));
        foreach (int side in (int[])[-1, 0, 1])
            AddArrow(mesh, new(0.11f * side, 0.12f, 0.14f - 0.08f * side * side), Iron);
    }

    static void Gatling(MeshBuilder mesh, Color color)
    {
        mesh.Add(Meshes.Sphere(0.22f, 10), color, new(0, 0.05f, -0.14f))
            .Add(Rod(0.17f, 0.08f, 8), Palette.Gold, new(0, 0.05f, 0.3f), AlongZ);
        // The five points lie on a circle in x and y. Adding 0.05 to y centres the ring of barrels
        // on the body and the golden muzzle band, which are raised by the same amount.
        foreach (var around in Outlines.Regular(5, 0.095f))
            mesh.Add(Rod(0.05f, 0.46f, 4), Steel, (around + new Vector2(0, 0.05f)).WithZ(0.22f), AlongZ);
        AddLimbs(mesh, color.Darker(0.15f), reach: 0.39f, front: -0.06f, sweep: 0.22f, strung: false);
    }

    static void Sniper(MeshBuilder mesh, Color color)
    {
        mesh.Add(Meshes.Box(0.18f, 0.15f, 0.56f, 0.05f), color, new(0, 0, -0.12f))
            .Add(Rod(0.045f, 0.42f, 6), Iron, new(0, 0, 0.34f), AlongZ)
            .Add(Meshes.Cone(0.08f, 0.16f, 6), Steel, new(0, 0, 0.58f), AlongZ)
            .Add(Rod(0.065f, 0.3f, 8), Iron, new(0, 0.15f, -0.1f), AlongZ)
            .Add(Meshes.Sphere(0.085f, 6), Palette.Coral, new(0, 0.15f, 0.07f));
        // The negative sweep carries the tips forward, from z = 0.14 at the middle to 0.34.
        AddLimbs(mesh, color.Darker(0.12f), reach: 0.3f, front: 0.14f, sweep: -0.2f);
    }

    static void Hive(MeshBuilder mesh, Color color)
    {
        mesh.Add(Rod(0.08f, 0.5f, 6), Iron, turn: AlongX);
        foreach (int side in (int[])[-1, 0, 1])
        {
            // Squaring side drops both outer tubes by 0.11, so the middle one stands highest, at y
            // = 0.14 against 0.03. The band, tip and fin are placed relative to this point and
            // move with it.
            var middle = new Vector3(0.26f * side, 0.14f - 0.11f * side * side, -0.04f);
            mesh.Add(Rod(0.135f, 0.46f, 8), color, middle, AlongZ)
                .Add(Rod(0.148f, 0.08f, 8), Palette.Cream, middle + new Vector3(0, 0, 0.15f), AlongZ)
                .Add(Meshes.Cone(0.1f, 0.2f, 6), Palette.Gold, middle + new Vector3(0, 0, 0.33f), AlongZ)
                .Add(Block(0.03f, 0.16f, 0.16f), color.Darker(), middle + new Vector3(0, 0.11f, -0.17f));
        }
    }

    static void Dragon(MeshBuilder mesh, Color color)
    {
        // Half of the pair, outlined from x = 0 outwards. AddPair mirrors it, so its straight
        // inner edge has to stay on the side of the body.
        Vector2[] wing =
            [new(0, 0.1f), new(0.34f, 0.2f), new(0.35f, -0.22f), new(0.24f, -0.08f), new(0.16f, -0.26f), new(0, -0.14f)];
        mesh.Add(Meshes.Capsule(0.16f, 0.62f, 8), color, new(0, 0.04f, -0.04f), AlongZ)
            .AddPair(Meshes.Extrude(wing, 0.05f), Color.Hex(0xE23D4E), new(0.1f, 0.08f, -0.08f), new(78, 0, 0))
            .AddPair(Rod(0.055f, 0.3f, 5), Iron, new(0.06f, 0.02f, 0.32f), AlongZ)
            .AddPair(Meshes.Sphere(0.05f, 5), Color.White, new(0.085f, 0.16f, 0.15f))
            .AddPair(Block(0.04f, 0.045f, 0.04f), Palette.Ink, new(0.095f, 0.18f, 0.18f));
        // The spikes run back along the spine, each 0.13 further behind and 0.02 lower than the
        // last.
        for (int i = 0; i < 3; i++)
            mesh.Add(Meshes.Cone(0.06f, 0.17f, 4), Palette.Gold, new(0, 0.25f - 0.02f * i, 0.03f - 0.13f * i), new(-25, 0, 0));
    }

    // A positive sweep bends the tips back; a negative one bends them forward.
    static void AddLimbs(MeshBuilder mesh, Color color, float reach, float front, float sweep, bool strung = true)
    {
        // The limbs follow a parabola. With reach 0.39, front 0.25 and sweep 0.22, the middle is
        // at z = 0.25, the points at 0.55 of the reach at about 0.18, and the tips at 0.03.
        Vector3[] curve =
            [.. ((float[])[-1, -0.55f, 0, 0.55f, 1]).Select(x => new Vector3(x * reach, 0.02f, front - sweep * x * x))];
        // The last point is the tip at positive x. The mirrored pairs below supply the other tip
        // and the other half of the string, and both halves meet at x = 0 behind the limbs.
        var tip = curve[^1];
        mesh.Add(Meshes.Tube(curve, 0.058f, 5), color).AddPair(Meshes.Sphere(0.072f, 5), color.Lighter(0.55f), tip);
        if (strung)
            mesh.AddPair(Meshes.Tube([tip, new(0, 0.08f, -0.2f)], 0.014f, 3), Palette.Cream, Vector3.Zero);
    }

    static void AddArrow(MeshBuilder mesh, Vector3 at, Color feathers, float yaw = 0)
    {
        // Both values need the same yaw: turn lays each part along the arrow, while forward sets
        // the head 0.3 ahead of the middle of the shaft and the feathers 0.18 behind it.
        var (forward, turn) = (Quaternion.Euler(0, yaw, 0) * Vector3.Forward, AlongZ.WithY(yaw));
        mesh.Add(Block(0.04f, 0.5f, 0.04f), Palette.Cream, at, turn)
            .Add(Meshes.Cone(0.07f, 0.16f, 4), Steel, at + forward * 0.3f, turn)
            .Add(Meshes.Cone(0.06f, 0.16f, 4), feathers, at - forward * 0.18f, turn);
    }

    static Mesh Block(float width, float height, float depth) => Meshes.Box(width, height, depth, bevel: 0);

    static Mesh Rod(float radius, float length, int sides) => Meshes.Cylinder(radius, length, sides, bevel: 0);
}
