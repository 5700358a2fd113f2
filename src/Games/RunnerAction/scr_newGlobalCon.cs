namespace PocketArcade.RunnerAction;

/// <summary>The controller of the poster and plate games: how full the wall is, and whether play is over.</summary>
public sealed class scr_newGlobalCon : Behaviour
{
    public float poster_count;
    public float complete_poster_count = 3500;
    public float poster_percentage = 10;
    public bool dead;

    protected override void OnFrame()
    {
        poster_percentage = poster_count / complete_poster_count * 100;
        if (Scene.CountTagged(SharedTags.Spark) > 0)
            dead = true;
    }
}
