namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Where things stand in a level, in world units from the middle of the view's bottom edge.</summary>
public static class Layout
{
    public const float ViewHeight = 68;
    public const float PillarX = 16.6f;

    /// <summary>How far the side columns are from the middle one. Their pieces stand up to 1 further out.</summary>
    public const float ColumnGap = 9;
    public const float SideLaneX = ColumnGap + 0.5f;

    public const float DeckY = 6.4f;
    public const float RedLineY = 30;
    public const float FloorY = 37;

    /// <summary>Stronger than on Earth, as a coin here is several units across.</summary>
    public const float Gravity = 55;

    /// <summary>The layer of mini coins and of the ground that they land on. It meets no other.</summary>
    public const int SmallChangeLayer = 1;
}
