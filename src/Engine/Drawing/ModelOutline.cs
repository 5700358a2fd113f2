namespace PocketArcade.Engine;

/// <summary>
/// While enabled, draws an outline around every mesh on its node and below it, on the canvas too. Switching it on and
/// off touches nothing else, so it is cheap. It starts switched off unless made with <c>Enabled = true</c>. A mesh with an
/// outline of its own keeps that one, and the nearest enabled switch above a mesh wins.
/// </summary>
public sealed class ModelOutline : Component
{
    public ModelOutline() => Enabled = false;

    /// <summary>The width in screen pixels; 0 draws none.</summary>
    public float Width { get; set; } = 6;

    public Color Color { get; set; } = Color.White;

    protected internal override void OnEnable() => Scene.RunningOutlines++;

    protected internal override void OnDisable() => Scene.RunningOutlines--;

    /// <summary>The nearest running switch at or above a node, if any runs in the scene at all.</summary>
    internal static ModelOutline? Above(Node node)
    {
        if (node.Game?.Scene.RunningOutlines is not > 0)
            return null;
        for (var at = node; at is not null; at = at.Parent)
        {
            for (int i = 0; i < at.Components.Count; i++)
            {
                if (at.Components[i] is ModelOutline { IsRunning: true } outline)
                    return outline;
            }
        }
        return null;
    }
}
