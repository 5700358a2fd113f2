namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The ten dots: the one under the finger opens its pipe and closes the other nine.</summary>
public sealed class scr_vux2_controls : Behaviour
{
    public required scr_vux2_redpipe s1_pipe, s2_pipe, s3_pipe, s4_pipe, s5_pipe;
    public required scr_vux2_bluepipe b1_pipe, b2_pipe, b3_pipe, b4_pipe, b5_pipe;
    public required Animator sbar, sdis_no, sdis_size;
    public required Animator bbar, bdis_no, bdis_size;

    PipeBank small = null!, big = null!;

    protected override void OnStart()
    {
        small = new(Scene, Side.Small, [s1_pipe, s2_pipe, s3_pipe, s4_pipe, s5_pipe], [sbar, sdis_no, sdis_size]);
        big = new(Scene, Side.Big, [b1_pipe, b2_pipe, b3_pipe, b4_pipe, b5_pipe], [bbar, bdis_no, bdis_size]);
    }

    protected override void OnFrame()
    {
        // A finger still down from the level before opens nothing: only a touch made in this level pours.
        if (Input.PointerHeldInScene && Scene.Held is { } held && (small.Has(held) || big.Has(held)))
            OpenOnly(held);
        if (Input.PointerReleased)
            OpenOnly(null);
    }

    void OpenOnly(Node? dot)
    {
        small.OpenOnly(dot);
        big.OpenOnly(dot);
    }
}
