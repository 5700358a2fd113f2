namespace PocketArcade.TurretDefence;

/// <summary>The dot on one element of the path, and the line from it to the next.</summary>
readonly struct PathMarker(Node element)
{
    public Node Node { get; } = element.Child("traj_circle");

    public void ShowDot(bool shown) => Node.Get<SpriteRenderer>().Enabled = shown;

    /// <summary>Draws the line to another marker or the finger circle, or takes it away for null.</summary>
    public void LineTo(Node? end)
    {
        Node.Get<scr_tw_line>().pointB = end;
        Node.Get<LineRenderer>().Enabled = end is not null;
    }
}
