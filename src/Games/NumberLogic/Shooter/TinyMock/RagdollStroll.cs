namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Walks the ragdoll runner up the field until he is hit, and then takes the key's hint away. Space trips him.</summary>
public sealed class RagdollStroll : Behaviour
{
    public required scr_kyb_tinyRagdoll ragdoll;
    public required float pace;
    public required Node hint;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Space))
            ragdoll.bot_hit = true;
        if (ragdoll.bot_hit)
            hint.Active = false;
        else
            Node.Position += Vector3.Forward * (pace * Time.Delta);
    }
}
