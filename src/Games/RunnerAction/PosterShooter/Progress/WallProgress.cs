namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>Fills the bar, and shows the spark that ends the game once the wall is full.</summary>
public sealed class WallProgress : Behaviour
{
    public required SpriteRenderer Bar { get; init; }
    public required Node Spark { get; init; }

    protected override void OnFrame()
    {
        Bar.Fill = Get<scr_newGlobalCon>().poster_percentage / 100;
        Spark.Active = Bar.Fill == 1;
    }
}
