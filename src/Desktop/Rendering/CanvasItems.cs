/*
 * Flattens the canvases' node trees into one list of visible renderers, with a range of it for
 * each canvas. Collect starts afresh on each call and walks every tree parent first, and Layer
 * then slices out one canvas's share.
 */
using System.Runtime.InteropServices;

namespace PocketArcade.Desktop;

/// <summary>Everything that the canvases show, canvas by canvas and in tree order.</summary>
sealed class CanvasItems
{
    readonly List<DrawItem> items = [];
    readonly List<Range> layers = [];

    public int LayerCount => layers.Count;

    /// <summary>How many layers, counted from the back, it takes to include every mesh.</summary>
    public int LayersWithMeshes { get; private set; }

    public ReadOnlySpan<DrawItem> Layer(int index) => CollectionsMarshal.AsSpan(items)[layers[index]];

    public void Collect(Scene scene)
    {
        items.Clear();
        layers.Clear();
        LayersWithMeshes = 0;
        for (int i = 0; i < scene.Canvases.Count; i++)
        {
            int start = items.Count;
            var node = scene.Canvases[i].Node;
            Collect(node, node.DrawnOpacity);
            layers.Add(start..items.Count);
        }
    }

    void Collect(Node node, float opacity)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer)
                Add(new(renderer, node.DrawnMatrix, opacity));
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            // A child with a canvas of its own ends the walk, so its subtree stays out of this
            // layer. Opacity multiplies on the way down: 0.5 under 0.5 arrives as 0.25.
            if (node.Children[i] is { IsLive: true } child && child.Find<Canvas>() is null)
                Collect(child, opacity * child.Opacity);
        }
    }

    void Add(in DrawItem item)
    {
        if (!item.Shows)
            return;
        items.Add(item);
        // The range of the canvas being walked is added only afterwards, so a mesh in the third
        // canvas finds two layers and sets 3.
        if (item.Renderer is MeshRenderer)
            LayersWithMeshes = layers.Count + 1;
    }
}
