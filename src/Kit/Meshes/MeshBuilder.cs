namespace PocketArcade.Kit;

/// <summary>
/// Joins coloured shapes into one mesh, which costs one draw call however many there are:
/// <c>new MeshBuilder().Add(Meshes.Sphere(1), Palette.Pink).Add(Meshes.Cone(0.3f, 0.5f), Palette.Gold, at: new(0, 1,
/// 0)).Build()</c>. <see cref="NextSlot"/> starts a part that the renderer colours on its own.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<Vertex, int> known = [];
    readonly List<int> slotStarts = [];

    /// <summary>Adds a mesh, scaled, then turned by Euler degrees, then moved.</summary>
    public MeshBuilder Add(Mesh mesh, Color color, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        var (rotation, stretch) = (Quaternion.Euler(turn), scale ?? Vector3.One);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(Placed(i), Placed(i + 1), Placed(i + 2));
        return this;

        Vertex Placed(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            return new(at + rotation * (vertex.Position * stretch),
                rotation * (vertex.Normal / stretch).Normalized, vertex.Color * color);
        }
    }

    /// <summary>Adds a mesh and its mirror image across x = 0, for eyes, ears and wheels.</summary>
    public MeshBuilder AddPair(Mesh mesh, Color color, Vector3 at, Vector3 turn = default, Vector3? scale = null) =>
        Add(mesh, color, at, turn, scale).Add(mesh, color, at * new Vector3(-1, 1, 1),
            turn * new Vector3(1, -1, -1), (scale ?? Vector3.One) * new Vector3(-1, 1, 1));

    /// <summary>Adds a triangle that faces the way its normals point. One with no area is left out.</summary>
    public MeshBuilder AddTriangle(Vertex a, Vertex b, Vertex c)
    {
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < 1e-14f)
            return this;
        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0)
            (b, c) = (c, b);
        indices.AddRange([IndexOf(a), IndexOf(b), IndexOf(c)]);
        return this;
    }

    public MeshBuilder AddQuad(Vertex a, Vertex b, Vertex c, Vertex d) => AddTriangle(a, b, c).AddTriangle(a, c, d);

    /// <summary>
    /// Puts what follows in a slot of its own, which <see cref="MeshRenderer.Materials"/> colours apart from the rest: a
    /// figure's shirt, trousers, skin and hair, or a plate's rim and face. Build a slot in white to let its material alone
    /// set its colour.
    /// </summary>
    public MeshBuilder NextSlot()
    {
        slotStarts.Add(indices.Count);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices], [.. slotStarts]);

    int IndexOf(Vertex vertex)
    {
        if (known.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        return known[vertex];
    }
}
