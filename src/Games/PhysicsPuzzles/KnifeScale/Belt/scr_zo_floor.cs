namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>The red mark under the knife, which pulses: it fades from its first glow, then swings between two alphas.</summary>
public sealed class scr_zo_floor : Behaviour
{
    const float Change = 0.0018f, Highest = 0.3f, Lowest = 0.2f;

    public Node con = null!;
    public bool red_touched;
    public MeshRenderer rend = null!;
    public float alpha = 0.4f;
    public bool alpha_inc;

    protected override void OnStart()
    {
        con = Scene.Tagged(Stage.ControllerTag);
        rend = Get<MeshRenderer>();
    }

    protected override void OnFrame()
    {
        rend.Color = new Color(1, 0, 0, alpha);
        alpha += alpha_inc ? Change : -Change;
        if (alpha > Highest || alpha < Lowest)
            alpha_inc = alpha < Lowest;
    }
}
