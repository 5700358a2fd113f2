namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The cut-off of the fourth big-ball pipe.</summary>
public sealed class scr_vux2_matchcolor_condisBlue : CutOffSphere
{
    protected override Pipe PipeOf(scr_vux2_controls controls) => controls.b4_pipe;
}
