namespace PocketArcade.CoinPegs;

/// <summary>Scenes that lie off the player's road.</summary>
static class SideScenes
{
    const float ShowerX = 1.37f;
    const float RigPipeX = 0.1f;
    const float RigTopSpeed = 5;

    // The rig's help line in capitals, like the words of the other scenes, within the view's width.
    const float HelpWidth = 7;
    const int WorkshopMoney = 100, WorkshopGoal = 2500;

    static readonly Vector2 OldButtonSize = new(2.6f, 1.2f);

    /// <summary>An endless board on which every tap drops a shower of coins.</summary>
    public static readonly Board BonusBoard = new()
    {
        IsBonus = true,
        PipeX = ShowerX,
        LeftPrice = 50,
        RightPrice = 50,
        Pieces = () => Lattice((x, y) => PegTemplates.Fixed(x, y, power: 0))
            .Append(PegTemplates.Placed(ShowerX, 4.2f, power: 1, tiltPreset: 0)),
    };

    /// <summary>The bare machine with one ball in it, for trying out bounces.</summary>
    public static void BuildBallRig(Scene scene)
    {
        var con = scene.Add("rig");
        scene.AddFlatCamera(Layout.ViewHalfHeight, new(0, Layout.ViewCenterY));
        new Cabinet(scene, Theme.Of(1), RigPipeX).ShowAlone();
        foreach (var wall in Lattice(PegTemplates.RoundWall))
            scene.Add(wall);
        scene.Add("help").At(0, Layout.MoneyY).AddLabel("PRESS SPACE TO DROP THE BALL AGAIN", 0.4f, maxWidth: HelpWidth);

        var ball = scene.Add("ball").At(RigPipeX, scr_dropCoinButton.DropY);
        ball.With(new Body2D(), new CircleCollider2D { Radius = 0.17f });
        ball.AddSprite(Icons.Coin, 0.4f, order: Orders.Coin);
        con.Add(new scr_qo_con { ball = ball, max_velocity = RigTopSpeed });
    }

    /// <summary>The bonus board with the older button, which works once.</summary>
    public static void BuildOldBonus(Scene scene)
    {
        LevelScene.Build(scene, BonusBoard with { Money = BonusBoard.LeftPrice });

        // The pegs and coins still go by the ordinary button, so it stays, but out of the pointer's reach.
        var ordinary = scene.DropButton;
        ordinary.Get<BoxCollider>().Enabled = false;
        ordinary.Node.Position += Vector3.Down * Layout.ViewHalfHeight;

        var button = scene.Add("bonusButton").At(0, Layout.ButtonY, Layout.ButtonZ);
        button.Add(new BoxCollider { Size = OldButtonSize.WithZ(0.2f), IsTrigger = true });
        button.AddMesh(HudArt.Slab(OldButtonSize.X, OldButtonSize.Y), Palette.Cream);
        button.Add("colorRec").At(0, 0, -0.1f).AddMesh(HudArt.Slab(OldButtonSize.X - 0.2f, OldButtonSize.Y - 0.2f), Palette.Pink);
        button.Add("caption").At(0, 0, -0.4f).AddLabel("BONUS x5", 0.42f, order: Orders.Hud);
        button.Add(new scr_dropCoinsBonusButton
        {
            coin_prefab = CoinTemplates.BonusCoin,
            col_dark = HudArt.Unlit,
            tut1 = ButtonHints.AddTapHand(button, "tut1", ButtonHints.DropTap, fromLeft: true),
            obj_coinBtnFx = button.Add("fx").At(0, 0, -0.5f).AddEffect(Effects.Stars(Palette.Gold, Palette.Pink)).Node,
            col_outerPlayArea_start = ordinary.col_outerPlayArea_start,
            col_outerPlayArea_red = ordinary.col_outerPlayArea_red,
            outerPlayArea_t = ordinary.outerPlayArea_t,
            outerPlayArea_b = ordinary.outerPlayArea_b,
            outerPlayArea_l = ordinary.outerPlayArea_l,
            outerPlayArea_r = ordinary.outerPlayArea_r,
            outerPlayArea_t1 = ordinary.outerPlayArea_t1,
            outerPlayArea_t2 = ordinary.outerPlayArea_t2,
            outerPlayArea_t3 = ordinary.outerPlayArea_t3,
            outerPlayArea_t4 = ordinary.outerPlayArea_t4,
        });
    }

    /// <summary>An empty machine that holds the test buttons and the small components.</summary>
    public static void BuildWorkshop(Scene scene)
    {
        LevelScene.Build(scene, new() { PipeX = RigPipeX, LeftPrice = 1, RightPrice = 1, Money = WorkshopMoney });
        scene.Controller.num_LevelScoreGoal = WorkshopGoal;

        var workshop = scene.Add("workshop").At(0, 0, Layout.ButtonZ).With(new scr_qo_leveling(), new scr_qo_dragNdrop());
        var medal = workshop.Add("medal").At(0, 3.7f).AddSprite(WinArt.OldMedal, 2, order: Orders.Hud).Node;
        medal.Add("goal").With(new scr_qo_medalText()).AddLabel("", 0.42f, maxWidth: 1.3f, order: Orders.Hud + 1);
        AddTestButton(workshop, "Level 1", y: 1.6f, Palette.Sky).Add(new scr_qo_testingLoadLevel1());
        AddTestButton(workshop, "Next level", y: 0.3f, Palette.Coral).Add(new scr_qo_testingNextLevel());

        // Two rows of two, so that a clock's long decimals stay at a readable size.
        for (int clock = 1; clock <= 4; clock++)
        {
            workshop.Add("adClock").Tagged($"dt{clock}").At((clock + 1) % 2 * 1.8f - 0.9f, -0.55f - (clock - 1) / 2 * 0.4f)
                .AddLabel("", 0.24f, maxWidth: 1.7f, order: Orders.Hud);
        }
    }

    static Node AddTestButton(Node parent, string caption, float y, Color color)
    {
        var button = parent.Add(caption).At(0, y).With(new BoxCollider { Size = new(3, 1, 0.2f), IsTrigger = true });
        button.Add("caption").At(0, 0.04f).AddLabel(caption, 0.44f, order: Orders.Hud + 1);
        var face = button.AddSprite(HudArt.Face(3, 1, color), 3, order: Orders.Hud);
        return button.With(new WorldButton { Tinted = face, DimmedColor = Color.Grey });
    }

    // Rows of three and of two, in turn.
    static IEnumerable<Node> Lattice(Func<float, float, Node> piece) =>
        from row in Enumerable.Range(0, 4)
        from column in Enumerable.Range(0, 3 - row % 2)
        select piece((column - 1 + row % 2 * 0.5f) * 1.4f, 2.9f - row * 1.05f);
}
