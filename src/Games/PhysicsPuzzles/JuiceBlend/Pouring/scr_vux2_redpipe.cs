/*
 * Spawns a small ball at the cap whenever Pipe's timer calls Drop, and takes it off the stock,
 * which Drop checks first.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Drops small balls from the level's stock.</summary>
public sealed class scr_vux2_redpipe : Pipe
{
    public required Template red_ball_prefab;

    protected override Side Side => Side.Small;

    protected override void Drop()
    {
        if (con.level_small_balls <= 0 || con.small_balls_over)
            return;
        Spawn(red_ball_prefab, ByCap());
        con.level_small_balls--;
    }
}
