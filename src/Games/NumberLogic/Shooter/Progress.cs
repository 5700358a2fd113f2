namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The saved values and build indices through which the level and the menu hand over to each other.</summary>
public static class Progress
{
    public const int LevelScene = 1;
    public const int MenuScene = 2;

    /// <summary>The value of a place that holds no gun.</summary>
    public const int Empty = -1;

    /// <summary>How many of <see cref="PlaceKeys"/> are on the gun.</summary>
    public const int GunPlaces = 3;

    /// <summary>The gun places from bottom to top, then the storage places.</summary>
    public static readonly IReadOnlyList<string> PlaceKeys =
    [
        .. Enumerable.Range(1, GunPlaces).Select(ShooterKeys.GunPlace),
        .. Enumerable.Range(1, 12).Select(ShooterKeys.StoragePlace),
    ];

    // One below the largest int, so that the level after it is still a number.
    const int LastLevel = int.MaxValue - 1;

    public static int Level(Store store) => store.GetInt(SavedKeys.Level, 1, 1, LastLevel);

    /// <summary>The value of the gun saved in a place. A new player has a 1 in each gun place.</summary>
    public static int GunIn(Store store, int place) =>
        store.GetInt(PlaceKeys[place], place < GunPlaces ? 1 : Empty) is var value and > 0 ? value : Empty;
}
