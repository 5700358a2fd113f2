namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The copy's number holder, whose debris the scene supplies.</summary>
public sealed class scr_Zolks_number : NumberHolder
{
    public required Node parts;

    protected override Node Debris => parts;
}
