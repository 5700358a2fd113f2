namespace PocketArcade.Services;

/// <summary>Sets its node's children out in centred rows, and shrinks them all once there are more rows than fit.</summary>
public sealed class ChildGrid : Component
{
    public required Vector2 Cell { get; init; }
    public required int MostRows { get; init; }
    public int Columns { get; init; } = 1;

    protected override void OnLateFrame()
    {
        int rows = (Node.Children.Count + Columns - 1) / Columns;
        var middle = new Vector2(Columns - 1, rows - 1) / 2;
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].At((i % Columns - middle.X) * Cell.X, (middle.Y - i / Columns) * Cell.Y);
        Node.Scaled(rows > MostRows ? (float)MostRows / rows : 1);
    }
}
