/*
 * Records where its node was drawn as a line of points, oldest first. Points and births run in
 * parallel, so each addition or removal must touch both.
 */
namespace PocketArcade.Engine;

/// <summary>A ribbon that follows its node and fades behind it.</summary>
public sealed class Trail : LineRenderer
{
    readonly Queue<float> births = new();

    public Trail() => Taper = 1;

    /// <summary>How long each piece lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Points.Clear();
        births.Clear();
    }

    protected internal override void OnLateFrame()
    {
        for (; births.Count > 0 && Game.Time.Now - births.Peek() > Seconds; births.Dequeue())
            Points.RemoveAt(0);

        var here = Node.DrawnPosition;
        // Skips tiny steps: at a width of 0.4, the node must move 0.1 from the newest point.
        if (Points.Count > 0 && Vector3.Distance(Points[^1], here) < Width / 4)
            return;
        Points.Add(here);
        births.Enqueue(Game.Time.Now);
    }
}
