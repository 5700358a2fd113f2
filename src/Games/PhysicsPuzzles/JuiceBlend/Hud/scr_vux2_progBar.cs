namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The bar of levels, which slides up out of the way at the first touch.</summary>
public sealed class scr_vux2_progBar : Behaviour
{
    public const string Up = "progBar_up";

    protected override void OnFrame()
    {
        if (Input.PointerHeld)
            Get<Animator>().Play(Up);
    }
}
