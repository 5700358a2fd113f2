namespace PocketArcade.Kit;

/// <summary>Switches a rigged <see cref="Figure"/> between animation and physics, through its <see cref="RagdollRig"/>.</summary>
public static class Ragdoll
{
    /// <summary>Stops the figure's animation and lets its limbs fall, where it stands.</summary>
    public static void GoLimp(Node figure) => figure.Get<RagdollRig>().GoLimp();

    /// <summary>Leaves the limbs where they lie, touching nothing.</summary>
    public static void Freeze(Node figure) => figure.Get<RagdollRig>().Hold();
}
