/*
 * Assembles a whole scene in one pass and wires its parts together by reference. Build makes the
 * visible parts first because later ones take them as arguments: the HUD needs the cabinet's piggy
 * bank, the buttons need the hints, and the controller needs the HUD and the drop button. The node
 * "con" gathers the components that run the level, while the manager on "HolderRestUI" receives
 * the HUD parts of both looks. The board's own pieces come near the end, followed in ordinary
 * levels by the carried-over peg.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Builds a level, or the endless scene, round its <see cref="Board"/>.</summary>
public static class LevelScene
{
    public static void Build(Scene scene, Board board)
    {
        var con = scene.Add("con").Tagged(Tags.Controller);
        var theme = Theme.Of(scene.Index);
        // An index outside 1 to LastLevel, such as 0, builds the endless scene: the rank replaces
        // the goal, and the goal effect and the carried-over peg are left out.
        bool isLevel = scene.Index is >= 1 and <= Progress.LastLevel;
        bool isTutorial = scene.Index == scr_qo_globalCon.TutorialLevel;
        scene.AddFlatCamera(Layout.ViewHalfHeight, new(0, Layout.ViewCenterY));
        scene.AddCanvas();
        PegLayers.SetUp(scene.Game.Physics.Layers);

        var cabinet = new Cabinet(scene, theme, board.PipeX);
        var holder = new Holder(scene);
        var hud = new Hud(scene, theme, isLevel, cabinet.Piggy);
        var hints = new ButtonHints(scene, isTutorial);
        var dropButton = DropButtonTemplate.Add(scene, cabinet, hints.Drop, board.IsBonus);
        var leftButton = BuyButtonTemplate.Add(scene, onTheLeft: true, board.LeftPrice, hints);
        var rightButton = BuyButtonTemplate.Add(scene, onTheLeft: false, board.RightPrice, hints);

        // This must come before Extras.Add, which is handed the controller that con.Get finds on
        // the node. NewController has filled the fields by the time the component joins it.
        con.Add(NewController(scene, board, isLevel, hud, dropButton));
        con.Add(new scr_qo_saving { L_pegButton = leftButton, R_pegButton = rightButton });
        con.AddSoundHub();
        scene.AddMusic();
        var settings = scene.Add(SettingsCorner.Build());
        if (isTutorial)
            con.Add(Lessons.Add(scene, hud.OldGoal, settings));
        cabinet.AddLookManager(alsoOld: [dropButton, leftButton, rightButton]);
        scene.Add("HolderRestUI").Add(NewHudLookManager(cabinet, holder, hud));
        Extras.Add(scene, con.Get<scr_qo_globalCon>());
        if (isLevel)
            scene.Add(Celebrations.GoalEffect(cabinet.Pipe, scene.Game.NewArt));

        foreach (var piece in board.Pieces())
            scene.Add(piece);
        // The peg leans by the side of the pipe: a PipeX of -1 gives the right-leaning preset,
        // while 0 or more gives the left-leaning one. The tutorial and the endless scene start
        // without this peg.
        if (isLevel && !isTutorial)
            scene.Add(PegTemplates.CarriedOver(leansRight: board.PipeX < 0));
    }

    /// <summary>
    /// Gives the controller its references. The money fields come from hud.Money, the one row that
    /// this run shows, whereas NewHudLookManager passes on both rows.
    /// </summary>
    static scr_qo_globalCon NewController(Scene scene, Board board, bool isLevel, Hud hud, Node dropButton)
    {
        var winCanvas = scene.AddCanvas("winCanvas", order: 1);
        // Hud builds both gauges in either kind of scene, but the controller has one progress bar,
        // so it gets the gauge whose parent Hud left active.
        var gauge = isLevel ? hud.OldGoal.Gauge : hud.Rank.Gauge;
        var controller = new scr_qo_globalCon
        {
            thisIsALevel = isLevel,
            num_totalMoney = board.Money,
            coinButton = dropButton,
            obj_totalMoney = hud.Money.Total.Node,
            obj_best = hud.Money.Best.Node,
            obj_last = hud.Money.Last.Node,
            recBest = hud.Money.BestPlate,
            obj_lastMoney = hud.Payout,
            bestFX_obj = hud.BestEffect,
            obj_levelScore = hud.OldGoal.Score,
            levelGoalPrefab = GoalPanel.Create,
            rankProgBar = gauge.Fill,
            recRank = gauge.Frame,
            rankFX_obj = hud.GoalEffect,
            obj_rank = hud.Rank.Current,
            obj_rankNext = hud.Rank.Next,
            obj_rankMulti = hud.Rank.Multiplier,
            obj_rankDescrip = hud.Rank.Description,
            youWon = hud.Rank.TopRankBanner,
            darkBackground = hud.Veil,
            win_UI = winCanvas.Add(WinScreen.Banner()),
            winBottomBar = scene.Add(WinScreen.BottomBar()),
            superPeg = scene.Add(WinScreen.SuperPeg()),
            confetti = scene.Add(Celebrations.Confetti()),
            UI_genius = winCanvas.Add(Celebrations.GeniusBanner()),
            geniusFX = scene.Add(Celebrations.GeniusEffect()),
        };
        // The endless scene shows a rank in place of a goal, so its goal is set out of reach. For
        // a level this method leaves the number as scr_qo_globalCon has it.
        if (!isLevel)
            controller.num_LevelScoreGoal = LevelGoals.Unreachable;
        return controller;
    }

    /// <summary>
    /// Besides collecting references, this moves the new tray and the new piggy body under newArt,
    /// so that they show and hide with the new money row and the level badge. That node is added
    /// without an offset; moving it would shift them all.
    /// </summary>
    static HolderRestUIManager_ZV NewHudLookManager(Cabinet cabinet, Holder holder, Hud hud)
    {
        var newArt = hud.NewArt;
        holder.NewTray.SetParent(newArt);
        cabinet.Piggy.NewBody.SetParent(newArt);
        // The indexes rely on Holder listing its slots from left to right. Each entry is the drawn
        // box, a child of the slot, so hiding it leaves the slot's trigger in place.
        return new()
        {
            newArtObjects = newArt,
            newArtTotalMoneyText = hud.NewMoney.Total,
            newArtBestText = hud.NewMoney.Best,
            newArtLastText = hud.NewMoney.Last,
            oldTotalMoneyText = hud.OldMoney.Total.Node,
            oldBestText = hud.OldMoney.Best.Node,
            oldBestTextLabel = hud.OldMoney.BestCaption,
            oldLastText = hud.OldMoney.Last.Node,
            oldLastTextLabel = hud.OldMoney.LastCaption,
            oldTotalMoneyTextBackground = [hud.OldMoney.Root],
            oldPiggieBank = cabinet.Piggy.OldBody,
            oldLeftBottedBox = holder.OldSlots[0],
            oldMiddleBottedBox = holder.OldSlots[1],
            oldRightBottedBox = holder.OldSlots[2],
            oldGroupGoal = hud.OldGoal.Root,
            oldGoalText = hud.OldGoal.Score,
            oldGoalFill = hud.OldGoal.Gauge.Fill,
            oldGoalBackground = hud.OldGoal.Gauge.Frame,
            oldLevelText = hud.OldGoal.Level,
            oldPipes = [cabinet.OldPipe],
            newPipe = cabinet.NewPipe,
        };
    }
}
