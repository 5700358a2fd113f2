namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>A poster on the wall: it lays itself over the others once it has been put in place.</summary>
public sealed class StuckPoster : Behaviour
{
    protected override void OnStart()
    {
        var sheet = Get<SpriteRenderer>();
        Scene.Tagged(SharedTags.Controller).Get<WallCover>().Lay(sheet.Node, sheet.Size);
    }
}
