namespace PocketArcade.CoinPegs;

/// <summary>Where things stand in a level, in world units, from the goal at the top to the buttons at the bottom.</summary>
public static class Layout
{
    public const float ViewHalfHeight = 6.8f;
    public const float ViewCenterY = -0.1f;
    public const float GoalY = 6.17f;
    public const float CeilingY = 5.45f;
    public const float FunnelTopY = -1.25f;
    public const float NeckY = -1.95f;
    public const float PiggyY = -2.82f;
    public const float HolderY = -4;
    public const float MoneyY = -5.06f;
    public const float ButtonY = -6.17f;

    /// <summary>The walls leave room for a coin to pass a peg at the edge, so that it cannot be wedged there.</summary>
    public const float WallX = 2.4f;
    public const float CornerRadius = 0.45f;

    /// <summary>Half the inner width of the pipe.</summary>
    public const float Bore = 0.32f;

    /// <summary>Half the width of the funnel's neck: wide enough that a sliding coin drops in rather than skips across.</summary>
    public const float NeckX = 0.55f;

    /// <summary>The middle of the free strip on either side of the board.</summary>
    public const float MarginX = 3.22f;

    /// <summary>A peg is drawn this far below its root, which is what the drag and the holder measure.</summary>
    public const float PegDrop = 3.42f;

    /// <summary>Buttons lie nearer the camera than any peg or slot, so that a tap reaches them first.</summary>
    public const float ButtonZ = -1.5f;

    public static readonly Vector2 ViewSize = new Vector2(Screen.Aspect, 1) * 2 * ViewHalfHeight;

    /// <summary>The board's edge: up from the left of the neck, over the top and down to the right of the neck.</summary>
    public static readonly IReadOnlyList<Vector2> BoardOutline =
    [
        new(-NeckX, NeckY), new(-WallX, FunnelTopY),
        .. Outlines.Arc(new(CornerRadius - WallX, CeilingY - CornerRadius), CornerRadius, 180, 90, steps: 6),
        .. Outlines.Arc(new(WallX - CornerRadius, CeilingY - CornerRadius), CornerRadius, 90, 0, steps: 6),
        new(WallX, FunnelTopY), new(NeckX, NeckY),
    ];

    /// <summary>Where a peg with its root at this position is drawn.</summary>
    public static Vector3 Drawn(Vector3 pegRoot) => pegRoot + Vector3.Down * PegDrop;
}
