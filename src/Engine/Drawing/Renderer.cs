namespace PocketArcade.Engine;

/// <summary>
/// Something drawn at a node. In the world, opaque meshes are drawn first; everything else follows by
/// <see cref="Order"/> and then from back to front, hidden by nearer opaque meshes. Under a <see cref="Canvas"/>,
/// things are drawn in tree order and sizes are pixels.
/// </summary>
public abstract class Renderer : Component
{
    int slot;

    /// <summary>Multiplies the renderer's own colours. An alpha below 1 makes it see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The sorting order in the world: higher is drawn later.</summary>
    public int Order { get; set; }

    /// <summary>Draws it even where an opaque mesh is in front.</summary>
    public bool OnTop { get; set; }

    /// <summary>Whether some camera saw it at the last look; kept only for nodes with a component that asks.</summary>
    internal bool IsSeen { get; set; }

    /// <summary>A sphere in the world around all that it draws, as drawn; false when it draws nothing.</summary>
    internal abstract bool FindSphere(out Vector3 center, out float radius);

    /// <summary>The world sphere around a box in the node's own space, as the node is drawn.</summary>
    private protected bool SphereAround(Vector3 middle, Vector3 half, out Vector3 center, out float radius)
    {
        var matrix = Node.DrawnMatrix;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        (center, radius) = (Vector3.Transform(middle, matrix), reach.Length());
        return true;
    }

    protected internal override void OnEnable()
    {
        slot = Scene.RendererList.Count;
        Scene.RendererList.Add(this);
    }

    protected internal override void OnDisable()
    {
        var all = Scene.RendererList;
        all[slot] = all[^1];
        all[slot].slot = slot;
        all.RemoveAt(all.Count - 1);
    }
}
