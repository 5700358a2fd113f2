/*
 * Adds one to the big-ball count when FruitBall reports a blend, unless big_balls_over is set.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A big ball.</summary>
public sealed class scr_vux2_blueball : FruitBall
{
    protected override float Nudge => 4.2f;

    protected override void Count()
    {
        if (!con.big_balls_over)
            con.big_balls_blended++;
    }
}
