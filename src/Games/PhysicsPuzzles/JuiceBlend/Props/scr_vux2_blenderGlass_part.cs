/*
 * Picks the random push that Fragment applies once; the defaults reach 800 either way in x and z,
 * and 2400 in y.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A shard of the broken jar.</summary>
public sealed class scr_vux2_blenderGlass_part : Fragment
{
    public float xx = 10, yy = 30, zz = 10;
    public float force_mul = 80;

    protected override Vector3 PickForce() =>
        new Vector3(Random.Range(-xx, xx), Random.Range(-yy, yy), Random.Range(-zz, zz)) * force_mul;
}
