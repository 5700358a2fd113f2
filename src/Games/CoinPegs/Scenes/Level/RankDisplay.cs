/*
 * Builds the rank gauge, the two badges at its ends, the multiplier beside a coin and the top rank
 * banner, all in the constructor and under one parent. The number labels start empty, and the
 * properties hand out their nodes for other code to fill and animate.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The endless scene's display: the way from this rank to the next, and what the rank is worth.</summary>
sealed class RankDisplay
{
    const float BadgeX = 2.2f;

    public RankDisplay(Node parent)
    {
        var bar = parent.Add("bar").At(0, Layout.GoalY, -2);
        Gauge = new(bar, scr_qo_globalCon.FullRankBar, Palette.Pink);
        Current = AddBadge(bar, -BadgeX, Palette.Pink);
        Next = AddBadge(bar, BadgeX, Palette.Slate);
        Description = bar.Add("description").At(0, 0, -0.5f).With(new Animator(Clips.Pulse()))
            .AddLabel("Merge to rank up", 0.32f, order: Orders.Hud).Node;

        var worth = parent.Add("worth").At(-Layout.MarginX, Layout.GoalY, -2);
        worth.Add("coin").At(0, 0.1f).AddSprite(Icons.Coin, 0.8f, order: Orders.Hud);
        // Drawn one order above the coin, so the figure stays readable where the two overlap.
        Multiplier = worth.Add("rankMulti").At(0, -0.25f).AddLabel("", 0.42f, maxWidth: 1.05f, order: Orders.Hud + 1).Node;

        TopRankBanner = parent.Add("youWon").At(0, 3, -2).AddLabel("YOU WON!", 0.7f, Palette.Gold, order: Orders.Banner + 1).Node;
        TopRankBanner.Add("bg").AddSprite(Sprites.Button(620, 190, Palette.Violet), 4.4f, order: Orders.Banner);
        TopRankBanner.AddPopIn();
        var close = new ContinueButton("continue", "Play on", new(2.8f, 0.95f), Palette.Leaf, Orders.Banner);
        TopRankBanner.Add(close.Node).At(0, -1.3f).Add(new scr_qo_winContinue());
    }

    public Gauge Gauge { get; }
    public Node Current { get; }
    public Node Next { get; }
    public Node Multiplier { get; }
    public Node Description { get; }
    public Node TopRankBanner { get; }

    /// <summary>
    /// Returns the node of the number, not of the badge, so Current and Next lead straight to the
    /// text; moving them would not move the plate.
    /// </summary>
    static Node AddBadge(Node bar, float x, Color color)
    {
        var badge = bar.Add("badge").At(x, 0, -0.5f);
        badge.AddSprite(Sprites.Button(120, 120, color), 0.85f, order: Orders.Hud);
        return badge.Add("number").At(0, 0.03f).AddLabel("", 0.4f, maxWidth: 0.66f, order: Orders.Hud + 1).Node;
    }
}
