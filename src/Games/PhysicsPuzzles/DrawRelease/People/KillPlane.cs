namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>A floor far below the level that removes the people who fall past everything, so a pump never piles them up.</summary>
public sealed class KillPlane : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.FindAbove<scr_zyn_ragdoll>() is { } person)
            person.Node.Destroy();
    }
}
