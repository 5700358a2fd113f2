namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>
/// Stands for fruit that is still inside a prop. It counts as a ball from the moment its release is certain,
/// so that a level is not called lost in the pause between two links of a chain.
/// </summary>
public sealed class PendingFruit : Behaviour
{
    scr_vux2_con con = null!;

    /// <summary>How high the juice has to stand for the fruit to come out.</summary>
    public required float FreedAt { get; init; }

    protected override void OnStart() => con = Scene.Controller;

    protected override void OnFrame()
    {
        if (Layout.HeightOf(con.juice_level) < FreedAt)
            return;
        Node.Tag = Tags.RedBall;
        Enabled = false;
    }
}
