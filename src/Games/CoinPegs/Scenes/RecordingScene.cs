/*
 * Builds an ordinary level from its own board, then swaps the parts that play it for their _CPI
 * counterparts. The old controller and drop button stay on their nodes, switched off, whereas the
 * buy buttons, pegs and coins lose their old component altogether. Each new component takes over
 * the references and settings of the one it replaces, so LevelScene.Build has to run first. Pegs
 * and coins are refitted as they are made, through the functions handed out as prefabs.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The scene for recording videos: an ordinary machine, refitted with the reduced recording parts.</summary>
public static class RecordingScene
{
    /// <summary>
    /// Serves both as the ordinary controller's total and as the new controller's goal.
    /// </summary>
    const int GoalMoney = 1000;
    const float PipeX = -1.1f;
    const float TotalWidth = 4.4f;
    const float RankX = -3.05f, RankWidth = 1.1f;
    const float PlateHeight = 0.8f;

    // The tilt presets that send a coin to the right and to the left.
    const int ToTheRight = 4, ToTheLeft = 0;

    /// <summary>
    /// Pieces is a function, so each call makes new pegs. The first stands at x = -1.2, almost
    /// under the pipe, and tilts the coin right towards the second at 1.2, which sends it back left
    /// to the third at -0.6.
    /// </summary>
    static readonly Board Board = new()
    {
        PipeX = PipeX,
        LeftPrice = 4,
        RightPrice = 4,
        Pieces = () =>
        [
            Refit(PegTemplates.Placed(PipeX - 0.1f, 4.1f, power: 1, ToTheRight)),
            Refit(PegTemplates.Placed(1.2f, 2.7f, power: 1, ToTheLeft)),
            Refit(PegTemplates.Placed(-0.6f, 1, power: 2, ToTheRight)),
        ],
    };

    public static void Build(Scene scene)
    {
        LevelScene.Build(scene, Board);

        // The pegs and buttons read the ordinary controller and drop button, which therefore stay, switched off.
        var con = scene.Controller;
        // This must run before the new components are added to the same node further down, or it
        // would switch them off as well. The sounds stay on.
        foreach (var behaviour in con.Node.Components.OfType<Behaviour>())
            behaviour.Enabled = behaviour is scr_qo_soundsCon;
        con.obj_internet = scene.Tagged(Tags.OfflinePopUp);
        con.num_totalMoney = GoalMoney;
        // Hides the whole tree that the rank belongs to, and the parent of the last-money display.
        // AddController makes two plates that take over.
        con.obj_rank.Root.Active = con.obj_last.Parent!.Active = false;
        con.win_UI.Active = con.winBottomBar.Active = con.superPeg.Active = con.confetti.Active = false;

        RefitDropButton(scene.DropButton);
        foreach (var button in scene.All<scr_buyPegButton>())
            RefitBuyButton(button);
        AddController(scene, con);
        con.Node.Add(new scr_qo_dotsDestroy_CPI { fail = AddFailStamp(scene), piggy = OutlinedPiggy(scene) });
    }

    static void AddController(Scene scene, scr_qo_globalCon ordinary)
    {
        // The plates stand side by side: the total spans -2.2 to 2.2 and the rank -3.6 to -2.5,
        // which leaves 0.3 between them.
        var (total, rank) = (AddPlate(scene, 0, TotalWidth), AddPlate(scene, RankX, RankWidth));
        total.Node.AddAnimator(Clips.Bob("lastMoneyPop"));
        // This animator is on the plate, so the glow colours the whole box; the one for the total
        // is on the text alone.
        rank.Node.Parent!.AddAnimator(Clips.Bob("recRankGlow").Tint(Palette.Gold, [0, 1, 0]));
        // Both controllers share the displays and effects copied here. The last money and the
        // level use the new plates' labels instead.
        ordinary.Node.Add(new scr_qo_globalCon_CPI
        {
            num_goalMoney = GoalMoney,
            coinButton = ordinary.coinButton,
            obj_totalMoney = ordinary.obj_totalMoney,
            obj_best = ordinary.obj_best,
            recBest = ordinary.recBest,
            bestFX_obj = ordinary.bestFX_obj,
            rankFX_obj = ordinary.rankFX_obj,
            obj_lastMoney = total.Node,
            obj_level = rank.Node,
            recRank = rank.Node.Parent!,
        });
    }

    static Label AddPlate(Scene scene, float x, float width)
    {
        var plate = scene.Add("plate").At(x, Layout.GoalY, -2).AddMesh(HudArt.Slab(width, PlateHeight), Palette.Ink).Node;
        // The text may fill the plate less 0.15 at either side: 4.1 for the total and 0.8 for the
        // rank.
        return plate.Add("text").At(0, 0, -0.3f).AddLabel("", 0.5f, Palette.Gold, width - 0.3f, Orders.Hud);
    }

    static Node AddFailStamp(Scene scene)
    {
        var stamp = scene.Add("fail").At(0, 2, -3).Turned(12);
        stamp.AddSprite(Sprites.Button(560, 240, Palette.Coral), 4.2f, order: Orders.Banner);
        stamp.Add("word").At(0, 0.06f).AddLabel("FAIL", 1.2f, order: Orders.Banner + 1);
        // The stamp shrinks from three times its size to one and is opaque halfway through the
        // 0.35 s.
        return stamp.With(new Animator(Clip.Hold("failAni", 0.35f).Scale(Curve.Eased(3, 1, Ease.OutBack)).Fade([0, 1, 1])));
    }

    static Node OutlinedPiggy(Scene scene)
    {
        // The piggy is found by name among the scene's roots. First throws if there is none, so
        // the level must already be built and the name must match.
        var piggy = scene.Roots.First(root => root.Name == "oldPiggy");
        piggy.Get<MeshRenderer>().OutlineWidth = 8;
        return piggy;
    }

    static void RefitDropButton(scr_dropCoinButton ordinary)
    {
        // Switches off both the component and the picture of the newer art in one assignment.
        ordinary.Enabled = ordinary.newCoinButtonSprite.Node.Active = false;
        // Coin is passed as a function, so each call for a coin gives a new, refitted one.
        ordinary.Node.Add(new scr_dropCoinButton_CPI { coin_prefab = Coin, coinPipe = ordinary.coinPipe });
    }

    static void RefitBuyButton(scr_buyPegButton ordinary)
    {
        // The removed component is still held here, and its fields are read below to set up its
        // successor on the same node.
        ordinary.Remove();
        ordinary.newArtBuyPegButton.Active = false;
        ordinary.Node.Add(new scr_buyPegButton_CPI
        {
            peg_prefab = () => Refit(PegTemplates.Movable()),
            thisIsleftButton = ordinary.thisIsleftButton,
            spawning_peg_type = ordinary.spawning_peg_type,
            num_pegCost = ordinary.num_pegCost,
            colorRec = ordinary.colorRec,
            col_dark = ordinary.col_dark,
            newColorRec = ordinary.newColorRec,
            newArtPegBase = ordinary.newArtPegBase,
            newArtPegCostTxt = ordinary.newArtPegCostTxt,
            spr_ColorRecIcon = ordinary.spr_ColorRecIcon,
            moneyBar = ordinary.moneyBar,
            tut2 = ordinary.tut2,
            tut2point1 = ordinary.tut2point1,
            tut3 = ordinary.tut3,
            tut3point1 = ordinary.tut3point1,
        });
    }

    /// <summary>
    /// Changes the given peg in place and returns it, so it can wrap a template call. A peg without
    /// scr_qo_dragNdrop2 does not qualify, as its layer is carried over from there.
    /// </summary>
    static Node Refit(Node peg)
    {
        var ordinary = peg.Get<scr_qo_dragNdrop2>();
        ordinary.Remove();
        return peg.With(new scr_qo_dragNdrop2_CPI { peg_layer = ordinary.peg_layer });
    }

    static Node Coin()
    {
        var coin = CoinTemplates.Coin();
        var ordinary = coin.Get<scr_jb_coin>();
        ordinary.Remove();
        // The rocket is switched off here, and the new component is given just the prefabs for the
        // snake segment and the dot.
        ordinary.rocketSprite.Active = false;
        return coin.With(
            new scr_jb_coin_CPI { coinSnakeSegment_prefab = ordinary.coinSnakeSegment_prefab, dot_prefab = ordinary.dot_prefab });
    }
}
