namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>
/// Shows how many of the crowd are still running; once the course is lost, brings up the ribbon over the slow motion.
/// </summary>
public sealed class CrowdCount : Behaviour
{
    public required Label count;
    public required VerdictScreen loss;

    scr_zik_con con = null!;
    int runners;

    protected override void OnStart()
    {
        con = Scene.Tagged(SharedTags.Controller).Get<scr_zik_con>();
        runners = Scene.All<scr_zik_player>().Length;
    }

    protected override void OnFrame()
    {
        count.Show($"{Math.Max(runners - con.dead_bot_count, 0)}");
        if (con.dead_bot_count > scr_zik_con.MostDeaths && !loss.Shown)
            loss.Show();
    }
}
