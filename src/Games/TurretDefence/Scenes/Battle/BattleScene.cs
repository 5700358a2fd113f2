/*
 * Puts a battle together in one pass, with the tutorial flag choosing the view, the board, the
 * hints and the starting gold. The valley, the board and the HUD are built before the controllers,
 * which take their nodes from them. The controllers sit on the con node, where they find one
 * another with Get, while other objects reach them through its tag. Nothing is spawned by the
 * waves until scr_tw_touch supplies the route and the start signal.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Builds a battle, or the tutorial battle, and wires its controllers to the board and the HUD.</summary>
public static class BattleScene
{
    const float CameraDistance = 20;
    const float ViewCentreZ = 1.6f;

    // The tutorial's extra block sticks out to the left.
    const float TutorialViewX = -0.4f;

    /// <summary>
    /// Enough for the cheapest bow and its first level, so that even a short path with no nugget on it buys a
    /// defence before the first wave, which then waits for the first tap on a box.
    /// </summary>
    static int StartingGold => BowKind.All[0].Price + BowKind.All[0].FirstLevelUpPrice;

    /// <summary>The saved battle. Stage 1 always plays by the tutorial's rules, so it gets that board and those hints.</summary>
    public static void Build(Scene scene) =>
        Build(scene, tutorial: scene.Game.Store.GetInt(BattleKeys.Stage, 1) == Campaign.TutorialStage);

    public static void BuildTutorial(Scene scene) => Build(scene, tutorial: true);

    static void Build(Scene scene, bool tutorial)
    {
        var con = scene.Add("con").Tagged(BattleTags.Con);
        SetStage(scene, tutorial ? TutorialViewX : 0);
        var valley = new Valley(scene, tutorial);
        var board = new Quarry(scene, tutorial);
        var hud = new BattleHud(scene);
        // The controller is looked up when the button is pressed, because it is not added to con
        // until later in this method.
        var results = new ResultPanels(scene, () => con.Get<scr_tw_globalCon>().onGemsContinueBtnPressed());
        var guide = tutorial ? PathHints.AddTutorial(scene, con) : PathHints.AddGuide(scene);
        // Follows the order of BowKind.All, so a turret type is an index into it. The gold
        // controller and the box taps receive this same array, which keeps the price shown as
        // affordable equal to the price charged.
        int[] prices = [.. BowKind.All.Select(bow => bow.Price)];

        con.With(new scr_tw_game_loading(), Controller(valley, board, hud, results, guide));
        con.With(Touch(valley, board), Waves(valley, hud), BoxSpawner(), BoxTaps(prices));
        con.Add(new scr_tw_blueGemManager { obj_blueGemUI = hud.Gems });
        con.Add(new scr_tw_goldCon
        {
            obj_totalGold = hud.Gold,
            gold_filler = hud.GoldFiller,
            obj_numGoldUsed = hud.GoldSpent,
            num_GoldCost_inType = prices,
            num_totalGold = tutorial ? 0 : StartingGold,
        });
    }

    static void SetStage(Scene scene, float viewX)
    {
        scene.Look = new()
        {
            BackdropTop = BoardArt.Grass.Darker(0.08f),
            BackdropBottom = BoardArt.Grass,
            LightDirection = new(0.42f, -0.82f, 0.3f),
        };
        var centre = new Vector3(viewX, BoardGrid.TopY, ViewCentreZ);
        // The camera backs away from the centre along its own pitch, so the centre stays in the
        // middle of the view at exactly CameraDistance.
        var back = Quaternion.Euler(Overlay.CameraPitch, 0, 0) * Vector3.Back * CameraDistance;
        // Dividing the width by the aspect gives the height to show, and half of that over the
        // distance is the tangent of half the angle. At an aspect of 0.5625 this is 9.504 high,
        // 4.752 / 20 = 0.2376, and about 26.7 degrees. The drag sensitivity uses the same
        // ViewWidth, so the circle keeps pace with the finger.
        float fieldOfView = 2 * MathF.Atan(scr_tw_touch.ViewWidth / Screen.Aspect / 2 / CameraDistance) * Maths.RadToDeg;
        // Leaves out whatever lies nearer to the camera than 10 units.
        scene.AddCamera(centre + back, centre, fieldOfView).Near = CameraDistance / 2;

        var layers = scene.Game.Physics.Layers;
        // Makes enemies and debris pass through the board, through each other and through their
        // own kind. Only the board's contacts with itself are left alone, and the path drawing and
        // the mining depend on triggers there.
        foreach (int layer in (int[])[BattleLayers.Board, BattleLayers.Enemies, BattleLayers.Debris])
        {
            layers.Ignore(BattleLayers.Enemies, layer);
            layers.Ignore(BattleLayers.Debris, layer);
        }
    }

    /// <summary>
    /// The guide goes into the same field in both kinds of battle, so the controller need not know
    /// which hints it was given.
    /// </summary>
    static scr_tw_globalCon Controller(Valley valley, Quarry board, BattleHud hud, ResultPanels results, Node guide) => new()
    {
        player = board.Miner,
        obj_2ndDottedLineTut = guide,
        canvas = hud.Canvas,
        obj_txtBattle = hud.Battle,
        obj_txtNoobTrys = hud.Tries,
        obj_txtLevel = hud.Level,
        battleProgBar = hud.BattleBar,
        obj_txtblueBaseHealth = hud.Health,
        blueBaseHealth_bar = hud.HealthBar,
        txt_enemyDamageShow = hud.Damage,
        blueBaseHitFX = valley.HitEffect,
        battleLOST_blueBaseFire = valley.Fire,
        confetti = results.Confetti,
        canvas_DEFEAT = results.Defeat,
        canvas_VICTORY = results.Victory,
        canvas_GEMS = results.Gems,
        UI_defeat_TxtWave = results.DefeatLine,
        UI_victory_txtBattle = results.VictoryLine,
        UI_Gems_num = results.GemCount,
        animator_GemsContinueBtn = results.ContinueButton,
        animator_canvasUp = results.Curtains.Upper,
        animator_canvasDown = results.Curtains.Lower,
    };

    /// <summary>
    /// Slot 0 is the miner, followed by one slot for each place in the grid and one more. Append
    /// does not check the length, but a connected block is refused, so the path cannot hold a block
    /// twice.
    /// </summary>
    static scr_tw_touch Touch(Valley valley, Quarry board) => new()
    {
        progCircle = board.FingerCircle,
        lastConnected = [board.Miner, .. new Node?[BoardGrid.Rows * BoardGrid.Columns + 1]],
        playerBaseTrans = valley.Castle,
        wall1 = valley.Walls[0],
        wall2 = valley.Walls[1],
        wall3 = valley.Walls[2],
        wall4 = valley.Walls[3],
        endAtDoors = valley.Doors,
    };

    /// <summary>
    /// Each battle lists five waves, the number written into the HUD's wave label. The route is
    /// missing on purpose here, since it depends on the path the player draws.
    /// </summary>
    static scr_tw_enemySpawner Waves(Valley valley, BattleHud hud) => new()
    {
        B1WaveStrings = ["AAA", "AAAAC", "CAACAC", "AICCAD", "DCCDCD"],
        B2WaveStrings = ["AACA", "ICACA", "DCACDC", "IIDCJC", "CJDJB2"],
        B3WaveStrings = ["ACAC", "IDCDC", "JDCDJC", "IIBJCBF", "BF2FB2"],
        B4WaveStrings = ["ACDC", "IVDJDJ", "BJBFBJB", "VVFBFGF", "G2FG2G"],
        B5WaveStrings = ["CDCDC", "VVJBJBD", "BFBFGFB", "VVFGEGF", "FGKGF"],
        UI_waveBar = hud.WaveBar,
        waveProgBarBlue = hud.WaveFill,
        obj_waveText = hud.Wave,
        animator_waveTxt = hud.Wave.Get<Animator>(),
        obj_waveShow = hud.Announcement,
        animator_wavesComing = hud.WavesComing,
        breakFXCollider = valley.RubbleBed,
    };

    /// <summary>
    /// The arrays have one entry for each bow in the order of BowKind.All, and each kind is
    /// unlocked.
    /// </summary>
    static scr_tw_tBoxSpawner BoxSpawner() => new()
    {
        boxPrefab = () => BoxTemplate.Build(BowKind.All[0]),
        boxPrefabs = ForEachBow(BoxTemplate.Build),
        boxPrefabUnlocked = [.. BowKind.All.Select(_ => true)],
    };

    /// <summary>
    /// The turrets and prices share one index, so both must keep the order of BowKind.All.
    /// </summary>
    static scr_tw_tboxTouch BoxTaps(int[] prices) => new()
    {
        turretTypes = ForEachBow(TurretTemplate.Build),
        num_turretGoldCost_inType = prices,
        prefab_upgradeFX = BattleArt.Upgrade,
    };

    /// <summary>
    /// Nothing is built here: each template keeps its own bow and calls the builder when it is
    /// invoked.
    /// </summary>
    static Template[] ForEachBow(Func<BowKind, Node> build) => [.. BowKind.All.Select(Template (bow) => () => build(bow))];
}
