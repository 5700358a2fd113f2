namespace PocketArcade.PhysicsPuzzles;

/// <summary>
/// The lists that a ragdoll person keeps of its rig, the root's collider and body first, and the two ways it sets them:
/// held off physics, and given back to it.
/// </summary>
static class HeldLimbs
{
    /// <summary>Every collider and body of the rig, switched off and made kinematic where they are.</summary>
    public static (List<Collider> Colliders, List<Body> Bodies) Hold(RagdollRig rig)
    {
        var (colliders, bodies) = (rig.AllColliders(), rig.AllBodies());
        foreach (var collider in colliders)
            collider.Enabled = false;
        foreach (var body in bodies)
            body.IsKinematic = true;
        return (colliders, bodies);
    }

    /// <summary>Switches every collider on and makes every body dynamic, whatever switched one back meanwhile.</summary>
    public static void Free(List<Collider> colliders, List<Body> bodies)
    {
        foreach (var collider in colliders)
            collider.Enabled = true;
        foreach (var body in bodies)
            body.IsKinematic = false;
    }
}
