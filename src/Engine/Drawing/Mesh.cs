namespace PocketArcade.Engine;

/// <summary>One corner of a triangle. Its colour is multiplied by the renderer's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Triangles that never change, shared by any number of renderers. A face (a, b, c) is seen from the side that
/// Cross(b - a, c - a) points to, which is clockwise on the screen. The indices fall into slots, each coloured by its
/// own entry of <see cref="MeshRenderer.Materials"/>; there is one slot unless the mesh was built with more.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly int[] slotStarts;

    /// <param name="slotStarts">Where in the indices each slot after the first begins, in increasing order.</param>
    public Mesh(Vertex[] vertices, int[] indices, int[]? slotStarts = null)
    {
        (this.vertices, this.indices) = (vertices, indices);
        this.slotStarts = [0, .. slotStarts ?? []];
        for (int i = 1; i < this.slotStarts.Length; i++)
        {
            if (this.slotStarts[i] < this.slotStarts[i - 1] || this.slotStarts[i] > indices.Length || this.slotStarts[i] % 3 != 0)
                throw new ArgumentException("Slots must begin at triangles, in order, within the indices.", nameof(slotStarts));
        }
        Bounds = vertices.Length == 0
            ? default
            : vertices.Select(vertex => new Bounds(vertex.Position, vertex.Position)).Aggregate((all, one) => all.Merge(one));
    }

    /// <summary>
    /// A coarser mesh with the same slots, drawn in this one's place wherever this one's bounds span fewer device pixels
    /// across than <c>Pixels</c>. Made by <see cref="WithDistant"/>; null when every size draws this mesh.
    /// </summary>
    public (Mesh Mesh, float Pixels)? Distant { get; private init; }

    /// <summary>This mesh, with a coarser one to draw in its place where it is smaller on the screen than so many pixels.</summary>
    /// <exception cref="ArgumentException">The coarser mesh has other slots.</exception>
    public Mesh WithDistant(Mesh coarser, float pixels)
    {
        if (coarser.SlotCount != SlotCount)
            throw new ArgumentException("A distant mesh must have the same slots as the mesh that it stands in for.", nameof(coarser));
        return new(vertices, indices, slotStarts[1..]) { Distant = (coarser, pixels) };
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }

    public int SlotCount => slotStarts.Length;

    public bool IsEmpty(int slot) => Slot(slot).GetOffsetAndLength(indices.Length).Length == 0;

    /// <summary>The part of <see cref="Indices"/> that a slot draws.</summary>
    public Range Slot(int slot) => slotStarts[slot]..(slot + 1 < slotStarts.Length ? slotStarts[slot + 1] : indices.Length);
}
