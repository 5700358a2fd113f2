/*
 * Supplies a random force of up to 90 either way along X and Z and 0 to 180 along Y, and removes
 * the crumb at the drain or the blades.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A crumb of a burst sugar.</summary>
public sealed class scr_vux2_smallsugar : Fragment
{
    const float Strength = 900;

    protected override Vector3 PickForce() =>
        new Vector3(Random.Range(-0.1f, 0.1f), Random.Range(0, 0.2f), Random.Range(-0.1f, 0.1f)) * Strength;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Drain or Tags.Blades)
            Node.Destroy();
    }
}
