namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A barrier across the field that knocks down whichever ragdoll runner walks into it.</summary>
public sealed class RagdollHurdle : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<scr_kyb_tinyRagdoll>() is { } ragdoll)
            ragdoll.bot_hit = true;
    }
}
