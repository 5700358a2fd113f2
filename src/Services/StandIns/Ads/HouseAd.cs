/*
 * Holds the adverts that each format walks through in order with its own counter, modulo their
 * count, so the list must hold at least one.
 */
namespace PocketArcade.Services;

/// <summary>A make-believe advert for the stand-in to show.</summary>
public sealed record HouseAd(string Id, string Title, string Slogan, Sprite Picture, Color Color)
{
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("stars", "Star Sprinkles", "Breakfast that twinkles", Icons.Star, Palette.Violet),
        new("gems", "Gem Polish", "Shine on, every day", Icons.Gem(Palette.Pink), Palette.Sky),
        new("crowns", "Crowns & Co.", "Hats for high scorers", Icons.Crown, Palette.Coral),
    ];
}
