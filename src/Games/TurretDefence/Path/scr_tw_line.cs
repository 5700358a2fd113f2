/*
 * Sets the line's ends at the start and again in each late frame, so that it follows nodes that
 * have moved meanwhile.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Keeps a two-point line stretched from its own object to another.</summary>
public sealed class scr_tw_line : Behaviour
{
    public Node? pointB;

    LineRenderer? lineRenderer;

    protected override void OnStart()
    {
        lineRenderer = Node.Find<LineRenderer>();
        if (lineRenderer is null)
            Log.Error("LineRenderer component not found on the GameObject.");
        else
            lineRenderer.Points = [Node.Position, (pointB ?? Node).Position];
    }

    protected override void OnLateFrame()
    {
        // Without a live pointB the old points stay, so PathMarker hides the renderer when it
        // takes a line away.
        if (lineRenderer is not null && pointB.Exists())
            (lineRenderer.Points[0], lineRenderer.Points[1]) = (Node.Position, pointB.Position);
    }
}
