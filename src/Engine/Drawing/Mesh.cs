namespace PocketArcade.Engine;

/// <summary>One corner of a triangle. Its colour is multiplied by the renderer's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Triangles that never change, shared by any number of renderers. A face (a, b, c) is seen from the side that
/// Cross(b - a, c - a) points to, which is clockwise on the screen.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Select(vertex => new Bounds(vertex.Position, vertex.Position)).Aggregate((all, one) => all.Merge(one));
}
