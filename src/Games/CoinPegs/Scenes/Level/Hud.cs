namespace PocketArcade.CoinPegs;

/// <summary>Everything that a level tells the player in numbers, in both looks.</summary>
sealed class Hud
{
    const float PayoutLift = 0.25f;

    public Hud(Scene scene, Theme theme, bool isLevel, PiggyBank piggy)
    {
        NewArt = scene.Add("newArtObjects");
        NewMoney = new(NewArt.Add("money"), newArt: true);
        OldMoney = new(scene.Add("oldMoney"), newArt: false);
        Money = scene.Game.NewArt ? NewMoney : OldMoney;
        if (isLevel)
            AddLevelBadge(NewArt, scene.Index, theme);

        var (goal, rank) = (scene.Add("goal"), scene.Add("rank").With(new scr_qo_endlessGoalHide()));
        (goal.Active, rank.Active) = (isLevel, !isLevel);
        OldGoal = new(goal, scene.Index);
        Rank = new(rank);

        Payout = AddPayout(scene, piggy);
        BestEffect = scene.Add("bestFX").At(MoneyRow.SideX, Layout.MoneyY)
            .AddEffect(Effects.Stars(Palette.Gold, Palette.Cream)).Node;
        GoalEffect = scene.Add("rankFX").At(0, Layout.GoalY)
            .AddEffect(Effects.Stars([.. Palette.Accents]) with { Burst = 30, Area = new(4, 0.3f, 0) }).Node;

        // It lies behind the pegs, which stay bright as they gather after a win.
        Veil = scene.Add("darkBackground").At(0, Layout.ViewCenterY, 0.9f).Hidden()
            .AddSprite(Sprites.Square, Layout.ViewSize * 1.1f, Palette.Ink.WithAlpha(0), Orders.Veil);
    }

    /// <summary>The parent of whatever shows only in the new art.</summary>
    public Node NewArt { get; }
    public MoneyRow NewMoney { get; }
    public MoneyRow OldMoney { get; }

    /// <summary>The row that this run shows.</summary>
    public MoneyRow Money { get; }
    public OldGoal OldGoal { get; }
    public RankDisplay Rank { get; }

    /// <summary>The "+5$" that jumps out beside the piggy bank.</summary>
    public Node Payout { get; }
    public Node BestEffect { get; }
    public Node GoalEffect { get; }
    public SpriteRenderer Veil { get; }

    static void AddLevelBadge(Node parent, int level, Theme theme)
    {
        var badge = parent.Add("levelBadge").At(-Layout.MarginX, Layout.GoalY - 0.05f, -1);
        var color = Progress.IsBoss(level) ? Palette.Coral : theme.Felt.Lighter(0.2f);
        badge.AddSprite(Sprites.Button(150, 150, color), 1.06f, order: Orders.Hud);
        badge.Add("caption").At(0, 0.27f).AddLabel(Progress.IsBoss(level) ? "BOSS" : "LEVEL", 0.22f, order: Orders.Hud + 1);
        badge.Add("number").At(0, -0.08f).AddLabel($"{level}", 0.52f, order: Orders.Hud + 1);
    }

    // High enough that, swollen at the top of its pop, it stays clear of the peg holder and the kick button below it.
    static Node AddPayout(Scene scene, PiggyBank piggy)
    {
        var payout = scene.Add("lastMoney").At(2.1f, Layout.PiggyY + PayoutLift, -1);
        payout.Opacity = 0;
        payout.AddLabel("", 0.72f, Palette.Gold, maxWidth: 2.3f, order: Orders.Veil - 1);
        payout.AddAnimator(Clip.Once("lastMoneyPop", 1.4f)
            .Scale(Curve.Eased(0.2f, 1, Ease.OutBack, end: 0.2f))
            .MoveY(Curve.Eased(-0.2f, 0.3f, Ease.OutCubic))
            .Fade(Curve.Keys((0.75f, 1), (1, 0)))
            .Drive(Curve.Keys((0, 0), (0.06f, 0.14f), (0.16f, -0.07f), (0.28f, 0)), (_, share) => piggy.Squash(share)));
        return payout;
    }
}
