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

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }

    public int SlotCount => slotStarts.Length;

    public bool IsEmpty(int slot) => Slot(slot).GetOffsetAndLength(indices.Length).Length == 0;

    /// <summary>The part of <see cref="Indices"/> that a slot draws.</summary>
    public Range Slot(int slot) => slotStarts[slot]..(slot + 1 < slotStarts.Length ? slotStarts[slot + 1] : indices.Length);
}
