/*
 * Holds the looks of the road scene, built from simple solids and coloured from the palette. The
 * fixed meshes are built once and kept in static fields, while Road is a method because its dashes
 * depend on the length: 120 gives 30 dashes, 4 apart, centred from z -58 to 58. Its edges and
 * dashes stand slightly higher than the asphalt, at 0.07 and 0.075 against 0.06, so the surfaces
 * don't coincide. RoadScene places the meshes and adds the parts that move, the wheels and legs,
 * as nodes of their own.
 */
namespace PocketArcade.RunnerAction.StagedScenes.CarChicken;

/// <summary>The car, the chicken, and the roadside.</summary>
static class RoadArt
{
    /// <summary>
    /// Shapes the tyre, sets the height of the wheel nodes and gives CarWheels its rolling radius,
    /// so the tyres touch the ground and turn in step with the distance driven.
    /// </summary>
    public const float WheelRadius = 0.38f;

    /// <summary>
    /// Must stay above Chicken, as must Comb: static fields are initialised in the order they are
    /// written, and the mesh would otherwise be built with default colours.
    /// </summary>
    public static readonly Color Feathers = Palette.Cream.Lighter(0.6f);
    static readonly Color Comb = Palette.Coral.Darker(0.1f);

    /// <summary>
    /// The head spans 14 to 78 in height and the comb 70 to 90, so the two overlap and leave no
    /// gap.
    /// </summary>
    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 46, 32), Palette.Cream)
        .Toy(Shape.Circle(50, 80, 10), Palette.Coral)
        .Fill(Shape.Circle(40, 50, 5), Palette.Ink)
        .Fill(Shape.Circle(60, 50, 5), Palette.Ink)
        .Toy(Shape.Rect(42, 30, 16, 12, 6), Palette.Gold));

    /// <summary>The car's body and cabin, facing +z, its floor at the origin.</summary>
    public static readonly Mesh Car = new MeshBuilder()
        .Add(Meshes.Box(2, 0.8f, 3.8f, 0.3f), Palette.Coral, new(0, 0.65f, 0))
        .Add(Meshes.Box(1.7f, 0.75f, 2, 0.3f), Palette.Coral.Lighter(0.1f), new(0, 1.35f, -0.3f))
        .Add(Meshes.Box(1.76f, 0.42f, 2.04f, 0.15f), Palette.Sky.Lighter(0.3f), new(0, 1.4f, -0.3f))
        .Add(Meshes.Box(2.06f, 0.16f, 3.9f, 0.08f), Palette.Ink.Lighter(0.2f), new(0, 0.32f, 0))
        .AddPair(Meshes.Sphere(0.16f, 10), Palette.Gold, new(0.65f, 0.72f, 1.88f))
        .AddPair(Meshes.Box(0.3f, 0.14f, 0.06f, 0.04f), Palette.Coral.Darker(0.3f), new(0.65f, 0.72f, -1.9f))
        .Build();

    /// <summary>A tyre round a hub, turning about x.</summary>
    public static readonly Mesh Wheel = new MeshBuilder()
        .Add(Meshes.Cylinder(WheelRadius, 0.3f, 16), Palette.Ink, turn: new(0, 0, 90))
        .Add(Meshes.Cylinder(0.18f, 0.32f, 10), Palette.Cream, turn: new(0, 0, 90))
        .Add(Meshes.Box(0.34f, 0.06f, 0.5f, 0.02f), Palette.Cream.Darker(0.1f))
        .Build();

    /// <summary>The chicken's body, head, comb and beak, facing +z; its legs are apart.</summary>
    public static readonly Mesh Chicken = new MeshBuilder()
        .Add(Meshes.Sphere(0.45f, 14), Feathers, new(0, 0.75f, 0), scale: new(0.9f, 0.85f, 1.1f))
        .Add(Meshes.Cone(0.25f, 0.5f, 10), Feathers, new(0, 1.05f, -0.45f), new(-40, 0, 0))
        .Add(Meshes.Sphere(0.24f, 12), Feathers, new(0, 1.3f, 0.35f))
        .Add(Meshes.Sphere(0.09f, 8), Comb, new(0, 1.55f, 0.35f))
        .Add(Meshes.Sphere(0.08f, 8), Comb, new(0, 1.52f, 0.22f))
        .Add(Meshes.Sphere(0.07f, 8), Comb, new(0, 1.5f, 0.47f))
        .Add(Meshes.Cone(0.08f, 0.18f, 8), Palette.Gold, new(0, 1.28f, 0.63f), new(90, 0, 0))
        .Add(Meshes.Sphere(0.06f, 8), Comb, new(0, 1.15f, 0.55f), scale: new(0.7f, 1.3f, 0.7f))
        .AddPair(Meshes.Sphere(0.035f, 6), Palette.Ink, new(0.14f, 1.36f, 0.52f))
        .AddPair(Meshes.Sphere(0.2f, 10), Feathers.Darker(0.06f), new(0.38f, 0.78f, 0), scale: new(0.4f, 0.9f, 1.3f))
        .Build();

    /// <summary>
    /// The origin is at the top of the leg, so a turn about x swings it from the hip. The foot
    /// reaches down to -0.425, just short of the ground when the hip is at 0.45.
    /// </summary>
    public static readonly Mesh Leg = new MeshBuilder()
        .Add(Meshes.Cylinder(0.04f, 0.4f, 6), Palette.Gold, new(0, -0.2f, 0))
        .Add(Meshes.Box(0.2f, 0.05f, 0.24f, 0.02f), Palette.Gold, new(0, -0.4f, 0.06f))
        .Build();

    /// <summary>The asphalt, its edges and its dashes, along z.</summary>
    public static Mesh Road(float length) => Enumerable.Range(0, (int)(length / 4)).Aggregate(new MeshBuilder()
        .Add(Meshes.Box(6, 0.06f, length, 0), Palette.Ink.Lighter(0.35f), new(0, 0.03f, 0))
        .AddPair(Meshes.Box(0.18f, 0.07f, length, 0), Palette.Cream, new(2.7f, 0.035f, 0)),
        (road, i) => road.Add(Meshes.Box(0.18f, 0.07f, 1.8f, 0), Palette.Gold, new(0, 0.04f, -length / 2 + 2 + i * 4)))
        .Build();

    /// <summary>
    /// A sphere of radius 1, so that the scale of each hill's node is its half-width.
    /// </summary>
    public static readonly Mesh Hill = Meshes.Sphere(1, 20);

    /// <summary>A round tree.</summary>
    public static readonly Mesh Tree = new MeshBuilder()
        .Add(Meshes.Cylinder(0.18f, 1.2f, 8), Color.Hex(0x9A6A48), new(0, 0.6f, 0))
        .Add(Meshes.Sphere(0.9f, 12), Palette.Leaf, new(0, 1.8f, 0))
        .Add(Meshes.Sphere(0.6f, 10), Palette.Leaf.Lighter(0.15f), new(0.35f, 2.3f, -0.2f))
        .Build();
}
