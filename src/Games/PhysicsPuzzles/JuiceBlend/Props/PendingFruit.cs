namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>
/// Stands for fruit that is still inside a prop. It counts as a ball from the moment its release is certain,
/// so that a level is not called lost in the pause between two links of a chain. Until then it is not counted,
/// or a level whose chain was never started could be neither won nor lost.
/// </summary>
public sealed class PendingFruit : Behaviour
{
    scr_vux2_con con = null!;

    /// <summary>How high the juice has to stand for the fruit to come out, when the juice frees it.</summary>
    public float FreedAt { get; init; } = float.PositiveInfinity;

    /// <summary>The wall whose fall frees the fruit, when a wall holds it.</summary>
    public scr_vux2_brickBreak? Wall { get; init; }

    protected override void OnStart() => con = Scene.Controller;

    protected override void OnFrame()
    {
        if (Wall is not { selected: true } && Layout.HeightOf(con.juice_level) < FreedAt)
            return;
        Node.Tag = Tags.RedBall;
        Enabled = false;
    }
}
