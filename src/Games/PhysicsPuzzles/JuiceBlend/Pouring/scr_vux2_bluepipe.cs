/*
 * Spawns a big ball slightly above the cap whenever Pipe's timer calls Drop, and takes it off the
 * stock; with no stock left, an open pipe drops nothing.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Drops big balls from the level's stock.</summary>
public sealed class scr_vux2_bluepipe : Pipe
{
    const float Lift = 0.1f;

    public required Template blue_ball_prefab;

    protected override Side Side => Side.Big;

    protected override void Drop()
    {
        if (con.level_big_balls <= 0 || con.big_balls_over)
            return;
        Spawn(blue_ball_prefab, ByCap(y: Lift));
        con.level_big_balls--;
    }
}
