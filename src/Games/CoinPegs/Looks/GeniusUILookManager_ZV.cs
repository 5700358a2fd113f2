namespace PocketArcade.CoinPegs;

/// <summary>Moves the genius banner's picture to its place in the new art.</summary>
public sealed class GeniusUILookManager_ZV : Behaviour
{
    const float NewArtY = -135;

    public required Node geniusSprite;

    protected override void OnStart()
    {
        if (Game.NewArt)
            geniusSprite.LocalPosition = geniusSprite.LocalPosition.WithY(NewArtY);
    }
}
