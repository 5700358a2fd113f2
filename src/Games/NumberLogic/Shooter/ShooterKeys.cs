namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The number shooter's saved keys, beside the shared <see cref="SavedKeys.Level"/>.</summary>
public static class ShooterKeys
{
    /// <summary>The diamonds that the player holds, to spend on guns in the menu.</summary>
    public const string Diamonds = "diamonds";

    /// <summary>The value of the gun in a place on the gun, from 1 at the bottom; -1 or less for none.</summary>
    public static string GunPlace(int place) => $"m{place}";

    /// <summary>The value of the gun in a storage place, from 1; -1 or less for none.</summary>
    public static string StoragePlace(int place) => $"s{place}";
}
