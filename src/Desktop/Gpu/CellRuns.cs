using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>
/// A frame's runs of cells, covered ones first, as triangles in clip space in a buffer of their own: for passes that
/// need to touch only the cells that meshes reach, or only the others.
/// </summary>
sealed class CellRuns
{
    readonly Gpu gpu;
    readonly uint array, buffer;
    readonly List<Vector2> corners = [];

    public CellRuns(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Describe<Vector2>(0, [2]);
    }

    /// <summary>How many corners the covered cells' runs take, from the first.</summary>
    public int Covered { get; private set; }

    /// <summary>How many corners the other cells' runs take, after the covered ones.</summary>
    public int Uncovered => corners.Count - Covered;

    /// <summary>Sends the runs of the covered cells, and those of the others after them when asked.</summary>
    public void Upload(MeshCells cells, bool uncoveredToo)
    {
        corners.Clear();
        cells.AddRuns(ofCovered: true, corners);
        Covered = corners.Count;
        if (uncoveredToo)
            cells.AddRuns(ofCovered: false, corners);
        gpu.Gl.BindVertexArray(array);
        gpu.Upload<Vector2>(BufferTargetARB.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(corners));
    }

    /// <summary>Draws so many corners of the runs sent last, from the first given.</summary>
    public void Draw(int first, int count)
    {
        if (count == 0)
            return;
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        gpu.Counted(count / 3);
    }
}
