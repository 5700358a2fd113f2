namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Takes the gun and the arm that holds it off the ragdoll runner once he is hit.</summary>
public sealed class scr_kyb_tinyArmGunDissapear : Behaviour
{
    public required Node gun;
    public required Node arm;

    scr_kyb_tinyRagdoll ragdoll = null!;

    protected override void OnStart() => ragdoll = Get<scr_kyb_tinyRagdoll>();

    protected override void OnFrame()
    {
        if (!ragdoll.bot_hit)
            return;
        gun.Active = false;
        arm.Active = false;
    }
}
