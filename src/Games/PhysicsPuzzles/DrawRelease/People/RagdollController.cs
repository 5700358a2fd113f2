/*
 * OnStart gathers the colliders and bodies below the node, and DoRagdoll then switches those lists
 * opposite to the animator.
 */
namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>Switches a rig between posed by its animator and limp. It starts posed.</summary>
public sealed class RagdollController : Behaviour
{
    public Collider? mainCollider;
    public List<Collider> allColliders = [];
    public Body? mainRb;
    public List<Body> allRbs = [];

    protected override void OnStart()
    {
        allColliders = [.. Node.AllBelow<Collider>()];
        allRbs = [.. Node.AllBelow<Body>()];
        DoRagdoll(false);
    }

    /// <summary>
    /// Before OnStart both lists are empty, so a call then changes nothing.
    /// </summary>
    public void DoRagdoll(bool isRagdoll)
    {
        foreach (var collider in allColliders)
        {
            collider.Enabled = isRagdoll;
            Get<Animator>().Enabled = !isRagdoll;
        }
        // Kinematic bodies ignore forces, so gravity can't pull the posed limbs away.
        foreach (var body in allRbs)
            body.IsKinematic = !isRagdoll;
    }
}
