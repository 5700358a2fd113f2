using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>A mesh's triangles on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    // A crowd is sent in parts, so that a software renderer fills one part's pixels while it transforms the next.
    const int IndicesPerCall = 48_000;

    readonly Gpu gpu;
    readonly Mesh mesh;
    readonly uint array, vertices, indices, instances;
    GpuMesh? hull;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (this.gpu, this.mesh) = (gpu, mesh);
        var gl = gpu.Gl;
        (array, vertices, indices, instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gpu.Upload(BufferTargetARB.ElementArrayBuffer, indices, mesh.Indices, once: true);
        gpu.Upload(BufferTargetARB.ArrayBuffer, vertices, mesh.Vertices, once: true);
        gpu.Describe<Vertex>(0, [3, 3, 4]);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gpu.Describe<MeshInstance>(3, MeshInstance.Layout, perInstance: true);
        foreach (var vertex in mesh.Vertices)
            IsSeeThrough |= vertex.Color.A < 1;
    }

    /// <summary>The slot number that stands for every slot at once.</summary>
    public const int WholeMesh = -1;

    public bool IsSeeThrough { get; }

    public int SlotCount => mesh.SlotCount;

    /// <summary>The mesh whose triangles these are.</summary>
    public Mesh Source => mesh;

    /// <summary>How many triangles a copy of a slot, or of the whole mesh, sends.</summary>
    public int TrianglesOf(int slot) =>
        (slot == WholeMesh ? mesh.Indices.Length : mesh.Slot(slot).GetOffsetAndLength(mesh.Indices.Length).Length) / 3;

    /// <summary>
    /// The mesh inside out, with one normal at each corner so that it does not crack when swollen into an outline.
    /// </summary>
    public GpuMesh Hull => hull ??= new(gpu, InsideOut(mesh));

    /// <summary>Draws copies that are either all mirrored or all not: the whole mesh, or one slot when one is given.</summary>
    public void Draw(List<MeshInstance> copies, int slot = WholeMesh)
    {
        var (first, length) = slot == WholeMesh ? (0, mesh.Indices.Length) : mesh.Slot(slot).GetOffsetAndLength(mesh.Indices.Length);
        if (length == 0)
            return;
        var gl = gpu.Gl;
        gl.FrontFace(copies[0].IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(array);
        int perCall = Math.Max(1, IndicesPerCall / length);
        for (var rest = CollectionsMarshal.AsSpan(copies); !rest.IsEmpty;)
        {
            int count = Math.Min(perCall, rest.Length);
            gpu.Upload<MeshInstance>(BufferTargetARB.ArrayBuffer, instances, rest[..count]);
            gl.DrawElementsInstanced(GLEnum.Triangles, (uint)length, GLEnum.UnsignedInt, (void*)(first * sizeof(int)), (uint)count);
            gpu.Counted((long)length / 3 * count);
            rest = rest[count..];
            if (!rest.IsEmpty)
                gl.Flush();
        }
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffers([vertices, indices, instances]);
        hull?.Dispose();
    }

    static Mesh InsideOut(Mesh mesh)
    {
        const float WeldGrid = 4096;
        var corners = mesh.Vertices.ToArray();
        var normals = corners.ToLookup(Cell, corner => corner.Normal);
        var welded = corners.Select(corner =>
            corner with { Normal = normals[Cell(corner)].Distinct().Aggregate(Vector3.Add).Normalized });
        return new([.. welded], [.. Enumerable.Reverse(mesh.Indices.ToArray())]);

        static Vector3 Cell(Vertex corner) => Vector3.Round(corner.Position * WeldGrid);
    }
}
