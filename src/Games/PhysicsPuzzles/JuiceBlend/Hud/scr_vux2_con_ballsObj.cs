namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Shows the fail image on F, for recorded videos.</summary>
public sealed class scr_vux2_con_ballsObj : Behaviour
{
    public required Node fail;

    protected override void OnStart() => fail.Active = false;

    protected override void OnFrame() => fail.Active |= Input.KeyPressed(Key.F);
}
