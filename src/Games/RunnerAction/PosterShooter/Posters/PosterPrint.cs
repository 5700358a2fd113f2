namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>Gives a poster one of the designs and a careless tilt, and lays it over those that came before.</summary>
public sealed class PosterPrint : Behaviour
{
    // Far enough below zero that posters stay under every other sprite.
    const int FirstOrder = -1_000_000;
    const float MostTilt = 14;

    int ownOrder;

    protected override void OnCreate() => ownOrder = Get<SpriteRenderer>().Order;

    // Each time it is shown, for a poster is used again once it has landed or been covered.
    protected override void OnEnable()
    {
        var sheet = Get<SpriteRenderer>();
        sheet.Sprite = Game.EffectRandom.Pick(Posters.Designs);
        sheet.Order = ownOrder + FirstOrder + (int)Scene.Tagged(SharedTags.Controller).Get<scr_newGlobalCon>().poster_count;
        Node.Turned(Game.EffectRandom.Range(-MostTilt, MostTilt));
    }
}
