namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>One shape of a gold figure: a kit mesh stretched, turned by Euler degrees and placed, as a builder adds it.</summary>
public sealed record GoldPart(Mesh Mesh, Vector3 At, Vector3 Scale, Vector3 Turn = default)
{
    /// <summary>The part's box in the figure, for the loose piece that it becomes when the figure breaks.</summary>
    public Vector3 Size => Vector3.Abs(Mesh.Bounds.Size * Scale);
}

/// <summary>
/// A gold figure: the shapes it is made of, standing on y = 0, and the boxes that its collider is made of. The crust is
/// laid over the boxes.
/// </summary>
public sealed record GoldFigure(string Name, GoldPart[] Parts, (Vector3 At, Vector3 Size)[] Boxes)
{
    static readonly Memo<Mesh> Made = new();

    /// <summary>The figure as one mesh, in white and greys that the renderer's colour tints.</summary>
    public Mesh Mesh => Made.Get(Name, () => Parts.Aggregate(new MeshBuilder(),
        (mesh, part) => mesh.Add(part.Mesh, Color.White, part.At, part.Turn, part.Scale)).Build());

    public float Top => Boxes.Max(box => box.At.Y + box.Size.Y / 2);
}
