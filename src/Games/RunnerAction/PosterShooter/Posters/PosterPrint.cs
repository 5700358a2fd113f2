namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>Gives a poster one of the designs and a careless tilt, and lays it over those that came before.</summary>
public sealed class PosterPrint : Behaviour
{
    // Far enough below zero that posters stay under every other sprite.
    const int FirstOrder = -1_000_000;
    const float MostTilt = 14;

    protected override void OnCreate()
    {
        var sheet = Get<SpriteRenderer>();
        sheet.Sprite = Game.EffectRandom.Pick(Posters.Designs);
        sheet.Order += FirstOrder + (int)Scene.Tagged(SharedTags.Controller).Get<scr_newGlobalCon>().poster_count;
        Node.Turned(Game.EffectRandom.Range(-MostTilt, MostTilt));
    }
}
