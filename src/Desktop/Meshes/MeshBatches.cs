using System.Runtime.InteropServices;

namespace PocketArcade.Desktop;

/// <summary>
/// The copies of each mesh in one pass, gathered so that a mesh takes a single draw call, and drawn nearest first, so
/// that a software renderer skips shading what nearer copies cover.
/// </summary>
sealed class MeshBatches
{
    readonly Dictionary<Key, Batch> byMesh = [];
    readonly List<Batch> batches = [], order = [];
    readonly Stack<Batch> spare = new();

    public bool IsEmpty => batches.Count == 0;

    public void Clear()
    {
        for (int i = batches.Count - 1; i >= 0; i--)
        {
            batches[i].Copies.Clear();
            batches[i].Depths.Clear();
            batches[i].IsPile = false;
            spare.Push(batches[i]);
        }
        batches.Clear();
        byMesh.Clear();
    }

    /// <param name="depth">How far the copy is from the viewer, along the view.</param>
    public void Add(GpuMesh mesh, in MeshInstance instance, float radius, float depth, int slot = GpuMesh.WholeMesh)
    {
        var key = new Key(mesh, instance.IsMirrored, slot);
        if (!byMesh.TryGetValue(key, out var batch))
        {
            byMesh[key] = batch = spare.Count > 0 ? spare.Pop() : new();
            (batch.Mesh, batch.Slot, batch.Radius) = (mesh, slot, 0);
            batches.Add(batch);
        }
        batch.Copies.Add(instance);
        batch.Depths.Add(depth);
        batch.Radius = MathF.Max(batch.Radius, radius);
    }

    /// <summary>Draws small things first, so that floors and walls are not shaded where they are covered.</summary>
    /// <param name="mine">The mesh to draw in place of each batch's own, when drawing in another context.</param>
    /// <param name="part">Which of the batches to draw: after <see cref="Share"/>, those of the piles that it may share, or
    /// the rest.</param>
    public void Draw(Func<GpuMesh, GpuMesh>? mine = null, BatchPart part = BatchPart.All)
    {
        order.Clear();
        order.AddRange(batches);
        order.Sort(static (a, b) => a.Radius.CompareTo(b.Radius));
        foreach (var batch in order)
        {
            if (batch.Copies.Count == 0 || (part == BatchPart.Piles && !batch.IsPile) || (part == BatchPart.Rest && batch.IsPile))
                continue;
            CollectionsMarshal.AsSpan(batch.Depths).Sort(CollectionsMarshal.AsSpan(batch.Copies));
            (mine is null ? batch.Mesh : mine(batch.Mesh)).Draw(batch.Copies, batch.Slot);
        }
    }

    /// <summary>
    /// Moves about a share of the triangles into other batches, to be drawn elsewhere: only those of meshes with at least
    /// so many copies of at most so many triangles each, the largest batches whole and part of the one that crosses the
    /// share. Returns how many triangles moved; none when those batches hold fewer than the least worth moving.
    /// </summary>
    public long Share(MeshBatches into, float share, int fewestCopies, int mostTrianglesEach, long fewestTriangles)
    {
        long total = 0, movable = 0;
        foreach (var batch in batches)
        {
            total += Cost(batch);
            batch.IsPile = IsMovable(batch, fewestCopies, mostTrianglesEach);
            if (batch.IsPile)
                movable += Cost(batch);
        }
        if (movable < fewestTriangles)
            return 0;
        long wanted = Math.Min((long)(total * share), movable), moved = 0;
        order.Clear();
        order.AddRange(batches);
        order.Sort(static (a, b) => Cost(b).CompareTo(Cost(a)));
        foreach (var batch in order)
        {
            if (moved >= wanted)
                break;
            if (!batch.IsPile)
                continue;
            int perCopy = batch.Mesh.TrianglesOf(batch.Slot);
            int count = (int)Math.Min(batch.Copies.Count, (wanted - moved + perCopy - 1) / perCopy);
            int from = batch.Copies.Count - count;
            for (int i = from; i < batch.Copies.Count; i++)
                into.Add(batch.Mesh, batch.Copies[i], batch.Radius, batch.Depths[i], batch.Slot);
            batch.Copies.RemoveRange(from, count);
            batch.Depths.RemoveRange(from, count);
            moved += (long)count * perCopy;
        }
        return moved;

        // An outline is pushed out on the screen beyond its mesh's box, and the twin's picture is laid in only within boxes.
        static bool IsMovable(Batch batch, int fewestCopies, int mostEach) => batch.Copies.Count >= fewestCopies
            && batch.Mesh.TrianglesOf(batch.Slot) <= mostEach && batch.Copies[0].Outline == 0;
    }

    /// <summary>Covers the cells that the copies' boxes reach on the screen.</summary>
    public void Cover(MeshCells cells, in Viewpoint viewpoint)
    {
        foreach (var batch in batches)
        {
            var box = batch.Mesh.Source.Bounds;
            foreach (ref readonly var copy in CollectionsMarshal.AsSpan(batch.Copies))
                cells.Cover(viewpoint, box, copy.Matrix);
        }
    }

    static long Cost(Batch batch) => (long)batch.Copies.Count * batch.Mesh.TrianglesOf(batch.Slot);

    readonly record struct Key(GpuMesh Mesh, bool Mirrored, int Slot);

    sealed class Batch
    {
        public GpuMesh Mesh { get; set; } = null!;
        public int Slot { get; set; }
        public float Radius { get; set; }
        public List<MeshInstance> Copies { get; } = [];
        public List<float> Depths { get; } = [];
        public bool IsPile { get; set; }
    }
}

/// <summary>Which of a frame's batches to draw: all, or after sharing, the piles that may be shared or the rest.</summary>
enum BatchPart { All, Piles, Rest }
