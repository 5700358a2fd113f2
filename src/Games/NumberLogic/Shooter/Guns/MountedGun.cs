namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The gun that the player carries, loaded from the grid of a given class on the "con" object.</summary>
public abstract class MountedGun<TGrid> : Gun where TGrid : NumberGrid
{
    protected override void OnStart()
    {
        random_sec_add = Random.Range(seconds_for_a_bullet, 2 * seconds_for_a_bullet);
        var grid = Scene.Tagged(Tags.Controller).Get<TGrid>();
        Load(grid.m1_value, grid.m2_value, grid.m3_value);
    }

    protected override void OnFrame()
    {
        AdvanceTimers();
        if (Scene.FindTagged(Tags.Player)?.Find<JoystickPlayer>() is not { } player)
            return;
        player_dead |= player.player_dead;
        FireIfDue(Node.Forward);
    }
}
