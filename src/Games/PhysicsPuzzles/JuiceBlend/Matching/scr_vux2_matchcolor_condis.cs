namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The cut-off of the second small-ball pipe.</summary>
public sealed class scr_vux2_matchcolor_condis : CutOffSphere
{
    protected override Pipe PipeOf(scr_vux2_controls controls) => controls.s2_pipe;
}
