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
    public void Draw()
    {
        order.Clear();
        order.AddRange(batches);
        order.Sort(static (a, b) => a.Radius.CompareTo(b.Radius));
        foreach (var batch in order)
        {
            CollectionsMarshal.AsSpan(batch.Depths).Sort(CollectionsMarshal.AsSpan(batch.Copies));
            batch.Mesh.Draw(batch.Copies, batch.Slot);
        }
    }

    readonly record struct Key(GpuMesh Mesh, bool Mirrored, int Slot);

    sealed class Batch
    {
        public GpuMesh Mesh { get; set; } = null!;
        public int Slot { get; set; }
        public float Radius { get; set; }
        public List<MeshInstance> Copies { get; } = [];
        public List<float> Depths { get; } = [];
    }
}
