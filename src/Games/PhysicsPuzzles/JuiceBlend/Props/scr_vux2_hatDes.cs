namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Removes its hat and the twin when the juice reaches it.</summary>
public sealed class scr_vux2_hatDes : Soluble
{
    public required Node anith_hat;
    public required Template death_fx;

    protected override void OnFrame()
    {
        if (!touched)
            return;
        Spawn(death_fx, Node.Position);
        if (anith_hat.Exists())
        {
            Spawn(death_fx, anith_hat.Position);
            anith_hat.Destroy();
        }

        Node.Parent!.Destroy();
    }
}
