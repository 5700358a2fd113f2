/*
 * Restyles the map once, at the start, if the run uses the new art; otherwise the scene stays as
 * it is. It hides old objects and number plates, swaps the gem and sun ray sprites, and gives the
 * button bar, the star and the texts one shared colour.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Dresses a progress map in the new art.</summary>
public sealed class LevelProgressLookManager_ZV : Behaviour
{
    public required Node newBackgrounds;
    public required Node[] objectsToTurnOff;
    public required SpriteRenderer[] gemSprites;
    public required Sprite newGemSprite;
    public required SpriteRenderer buttonSpaceBar, starSprite;
    public required Color newButtonSpaceBarColor;
    public required Node[] progressNumberBackgrounds;
    public required Label[] progressNumbers;
    public required Label continueText, stageNumber;
    public required SpriteRenderer sunRay;
    public required Sprite newSunRaySprite;

    protected override void OnStart()
    {
        if (!Game.NewArt)
            return;
        foreach (var old in objectsToTurnOff)
            old.Active = false;
        foreach (var gem in gemSprites)
            gem.Sprite = newGemSprite;
        // Turns off renderers instead of nodes, so whatever else sits on or below the backgrounds
        // stays active.
        foreach (var plate in progressNumberBackgrounds.SelectMany(background => background.AllBelow<SpriteRenderer>()))
            plate.Enabled = false;

        buttonSpaceBar.Color = starSprite.Color = newButtonSpaceBarColor;
        sunRay.Sprite = newSunRaySprite;
        newBackgrounds.Active = true;
        // Append yields a longer sequence for this loop only; the progressNumbers array itself is
        // not changed.
        foreach (var label in progressNumbers.Append(continueText).Append(stageNumber))
            (label.Heavy, label.Color) = (true, newButtonSpaceBarColor);
    }
}
