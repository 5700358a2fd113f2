namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>What the player walks into: the zones that wake the bots, a bot's touch, and the way out.</summary>
public sealed class scr_JQ_player : Behaviour
{
    scr_JQ_con con = null!;

    protected override void OnStart() => con = Scene.Tagged(SharedTags.Controller).Get<scr_JQ_con>();

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.FirstZone:
                con.c1_contacted = true;
                break;
            case Tags.SecondZone:
                con.c2_contacted = true;
                break;
            case Tags.Bot:
                Get<LeftJoystickPlayerController>().dead = true;
                con.player_dead = true;
                break;
            case Tags.Goal:
                Scene.Reload();
                break;
        }
    }
}
