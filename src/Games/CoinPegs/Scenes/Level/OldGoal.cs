/*
 * Puts the gauge and the score under Root, so that they travel together through the intro, while
 * the level text hangs on the parent and stays in its corner.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The old art's display of the level and its goal.</summary>
sealed class OldGoal
{
    public OldGoal(Node parent, int level)
    {
        Root = parent.Add("GOAL_GROUP").At(0, Layout.GoalY, -2);
        // The keys are offsets from GoalY: the group drops from 6.17 to 2.67 within 0.45 seconds,
        // stays there enlarged until 2.4, and is home at 3.
        Root.AddAnimator(Clip.Once("GOAL_INTRO", 3)
            .MoveY(Curve.Keys((0, 0), (0.15f, -3.5f), (0.8f, -3.5f), (1, 0)))
            .Scale(Curve.Keys((0, 1), (0.15f, 1.3f), (0.8f, 1.3f), (1, 1))));
        Gauge = new(Root, scr_qo_globalCon.FullScoreBar, Palette.Leaf);
        Score = Root.Add("levelScore").At(0, 0, -0.5f).AddLabel("", 0.4f, order: Orders.Hud).Node;
        Level = parent.Add("level").At(-Layout.MarginX + 0.1f, Layout.GoalY, -2)
            .AddLabel($"Level\n{level}", 0.36f, order: Orders.Hud).Node;
    }

    public Node Root { get; }
    public Gauge Gauge { get; }
    public Node Score { get; }
    public Node Level { get; }
}
