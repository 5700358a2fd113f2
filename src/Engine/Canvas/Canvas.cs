namespace PocketArcade.Engine;

/// <summary>
/// Draws everything below its node over the world, in tree order, with world positions as screen pixels. Put its node
/// at <see cref="Screen.Center"/> and children are placed from the middle of the view. Meshes on a canvas are lit as seen from
/// the front.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases with a higher order are drawn later and get the pointer first.</summary>
    public int Order { get; init; }

    protected internal override void OnEnable() =>
        Scene.CanvasList.Insert(Scene.CanvasList.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected internal override void OnDisable() => Scene.CanvasList.Remove(this);

    /// <summary>The topmost pointer area of this canvas under a screen point.</summary>
    internal PointerArea? AreaAt(Vector2 point) => Search(Node, point);

    PointerArea? Search(Node node, Vector2 point)
    {
        if (!node.IsLive || (node != Node && node.Find<Canvas>() is not null))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } area)
                return area;
        }
        return node.Find<PointerArea>() is { IsRunning: true } own && own.Contains(point) ? own : null;
    }
}
