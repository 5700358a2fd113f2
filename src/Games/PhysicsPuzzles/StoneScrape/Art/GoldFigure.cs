namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>One shape of a gold figure: a kit mesh stretched, turned by Euler degrees and placed, as a builder adds it.</summary>
public sealed record GoldShape(Mesh Mesh, Vector3 At, Vector3 Scale, Vector3 Turn = default)
{
    /// <summary>The shape's box in the figure, for the loose piece that it becomes when the figure breaks.</summary>
    public Vector3 Size => Vector3.Abs(Mesh.Bounds.Size * Scale);
}

/// <summary>
/// A gold figure: the shapes it is made of, standing on y = 0, and the boxes that its collider is made of. The crust is
/// laid over the boxes.
/// </summary>
public sealed record GoldFigure(string Name, GoldShape[] Shapes, (Vector3 At, Vector3 Size)[] Boxes)
{
    static readonly Memo<Mesh> Made = new();

    /// <summary>The figure as one mesh, in white and greys that the renderer's colour tints.</summary>
    public Mesh Mesh => Made.Get(Name, () => Shapes.Aggregate(new MeshBuilder(),
        (mesh, shape) => mesh.Add(shape.Mesh, Color.White, shape.At, shape.Turn, shape.Scale)).Build());

    public float Top => Boxes.Max(box => box.At.Y + box.Size.Y / 2);
}
