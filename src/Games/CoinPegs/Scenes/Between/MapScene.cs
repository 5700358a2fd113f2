/*
 * Builds one stage's map from the stage number and the player's next level, then leaves all motion
 * to the behaviours it attaches. Entries gives each map name a scene that constructs this class
 * and runs Build. Build lays the stops first, which fills the lists of gems, plates and numbers,
 * and then hands those and the other parts to the look manager. Clouds, props and signs hang under
 * newScenery, a single node that starts hidden.
 */
namespace PocketArcade.CoinPegs;

/// <summary>A progress map: the five levels of a stage as a stair of floating islands, which the carried peg climbs.</summary>
sealed class MapScene
{
    const float FirstStopY = -2.85f;
    const float StopSpacing = 1.62f;

    /// <summary>Islands stand this far to the left and right in turn, so that the peg finds ground at x = 0.</summary>
    const float Stagger = 0.7f;

    /// <summary>
    /// The carried peg takes three orders, 10 to 12, and the badges on the boards take TextOrder +
    /// 1, so keep these gaps.
    /// </summary>
    const int IslandOrder = 0, PropOrder = 2, TextOrder = 4, PegOrder = 10, BarOrder = 20;

    readonly Scene scene;
    readonly MapTheme theme;
    readonly int stage;
    readonly int nextLevel;
    readonly Node map;

    // What the look manager restyles.
    readonly List<SpriteRenderer> gems = [];
    readonly List<Node> numberPlates = [];
    readonly List<Label> numbers = [];
    readonly Node newScenery;

    /// <summary>
    /// The stage counts from 0 and indexes MapTheme.All, so every map needs a theme at its own
    /// place in that list.
    /// </summary>
    MapScene(Scene scene, int stage)
    {
        (this.scene, this.stage, theme) = (scene, stage, MapTheme.All[stage]);
        nextLevel = scene.Game.Store.NextLevel;
        map = scene.Add("map");
        newScenery = map.Add(Backdrops.Clouds("newBackgrounds", opacity: 0.4f)).Hidden();
    }

    /// <summary>The scenes of all the maps.</summary>
    public static IEnumerable<SceneEntry> Entries =>
        SceneChain.Maps.Select((name, stage) => new SceneEntry(name, scene => new MapScene(scene, stage).Build()));

    /// <summary>
    /// Levels count from 1: with five levels a stage, stage 2 starts at level 11.
    /// </summary>
    int FirstLevel => stage * Progress.LevelsPerStage + 1;

    bool LeadsToEndless => FirstLevel == Progress.EndlessLevel;

    /// <summary>
    /// The islands, the rays and the peg's own list of heights all use this, so they stay in step.
    /// Stop 0 is at -2.85 and stop 4 at 3.63.
    /// </summary>
    static float StopY(int stop) => FirstStopY + stop * StopSpacing;

    void Build()
    {
        scene.AddMusic(playing: true);
        scene.AddFlatCamera(Backdrops.HalfHeight);
        if (scene.Game.NewArt)
            Backdrops.AddSky(scene, theme.SkyTop, theme.SkyBottom);
        else
            Backdrops.AddNight(scene);

        for (int stop = 0; stop < Progress.LevelsPerStage; stop++)
            AddStop(stop);
        AddCarriedPeg();
        var button = AddContinueButton();
        var (title, star) = AddTitle();

        // This must follow the stops, because the spreads copy the lists as they stand now and
        // would miss anything added later.
        map.Add(new LevelProgressLookManager_ZV
        {
            newBackgrounds = newScenery,
            objectsToTurnOff = Backdrops.AddRails(map),
            gemSprites = [.. gems],
            newGemSprite = Icons.Gem(Palette.Pink),
            progressNumberBackgrounds = [.. numberPlates],
            progressNumbers = [.. numbers],
            stageNumber = title,
            starSprite = star,
            continueText = button.Caption,
            buttonSpaceBar = AddTray(),
            newButtonSpaceBarColor = Palette.Cream,
            sunRay = AddRaysAtNextStop(),
            newSunRaySprite = WinArt.Sunburst,
        });
    }

    (Label Stage, SpriteRenderer Star) AddTitle()
    {
        var title = map.Add("title").At(0, 5.75f).AddPopIn().Node;
        title.Add("name").At(0, -0.68f).AddLabel(theme.Name, 0.42f, Palette.Gold, order: TextOrder);
        return (
            title.Add("stage").At(0.35f, 0).AddLabel(LeadsToEndless ? "Endless" : $"Stage {stage + 1}", 0.85f, order: TextOrder),
            title.Add("star").At(-1.75f, 0.03f).AddSprite(Icons.Star, 0.85f, order: TextOrder));
    }

    SpriteRenderer AddTray() =>
        map.Add("buttonSpaceBar").At(0, -6.2f, 1).AddSprite(WinArt.Tray, 7.85f, Palette.Violet.Darker(0.5f), BarOrder);

    SpriteRenderer AddRaysAtNextStop()
    {
        // With level 8 next on a map that starts at 6, this gives stop 2, at y 0.39. The clamp
        // keeps the rays on the map when the next level lies outside this stage.
        int stop = Math.Clamp(nextLevel - FirstLevel, 0, Progress.LevelsPerStage - 1);
        return map.Add("sunRay").At(0, StopY(stop), 2).With(new Animator(WinArt.SlowSpin))
            .AddSprite(Sprites.Rays, 4.2f, order: -1);
    }

    void AddStop(int stop)
    {
        int level = FirstLevel + stop;
        // Even stops stand to the left. Their islands, 3.9 wide around x = -0.7, reach from -2.65
        // to 1.25 and so still pass under the peg.
        int side = stop % 2 == 0 ? -1 : 1;
        var island = map.Add($"stop_{level}").At(Stagger * side, StopY(stop) - 0.5f, 1);
        island.Add("ground").At(0, -0.34f).AddSprite(MapArt.Island(theme.Ground, theme.Rock), 3.9f, order: IslandOrder);
        // The island's position in the map can be reused here because newScenery is offset from
        // the map in depth alone.
        var prop = newScenery.Add("prop").At(island.LocalPosition.XY + new Vector2(1.55f * side, 0.5f));
        prop.AddSprite(theme.Prop, 0.85f, order: PropOrder);

        var post = island.Add("post").At(0.72f * side, 0.46f);
        if (level > Progress.EndlessLevel)
            AddGem(post);
        else
            AddNumber(post, level);
        // The islet is always placed to the right, so it suits an even stop, where it lands at x
        // 2.4. From an odd stop it would land at 3.8, beyond the rails at 3.4.
        if (Progress.IsBoss(level) && !LeadsToEndless)
            AddBossIslet(island.Add("boss").At(3.1f, 0.7f));
    }

    void AddNumber(Node post, int level)
    {
        newScenery.Add("sign").At(post.Position.XY).AddSprite(MapArt.Sign, 1, order: PropOrder + 1);
        var board = post.Add("board").At(0, 0.15f);
        numberPlates.Add(board.Add("plate").AddSprite(Sprites.Button(140, 130, Palette.Violet), 0.95f, order: PropOrder).Node);
        numbers.Add(board.Add("number").AddLabel($"{level}", 0.5f, order: TextOrder));
        // With level 8 next, 6 and 7 get a tick, 8 stays bare, and 9 and 10 get a lock.
        if (level < nextLevel)
            board.Add("done").At(0.44f, 0.37f).AddSprite(Icons.Tick, 0.5f, Palette.Leaf.Lighter(), TextOrder + 1);
        else if (level > nextLevel)
            board.Add("locked").At(0.44f, 0.37f).AddSprite(Icons.Lock, 0.42f, order: TextOrder + 1);
    }

    void AddBossIslet(Node islet)
    {
        AddGem(islet);
        islet.Add("ground").At(0, -0.62f).AddSprite(MapArt.Island(theme.Ground, theme.Rock), 1.7f, order: IslandOrder);
        islet.Add("caption").At(0, -0.74f).AddLabel("BOSS", 0.36f, order: TextOrder);
    }

    void AddGem(Node parent) =>
        gems.Add(
            parent.Add("gem").AddAnimator(Clips.Hover(0.1f)).Node.AddSprite(Icons.Gem(Palette.Sky), 0.85f, order: PropOrder));

    void AddCarriedPeg()
    {
        // ShowPeg offsets the label's parent by this position, so it must be the one that
        // scr_qo_ProgSuperPeg gives the label, or the text sits off centre.
        var peg = new ShowPeg("superPeg", PegOrder, scr_qo_ProgSuperPeg.NewArtLabelPosition);
        map.Add(peg.Node).At(0, FirstStopY, -1).Scaled(1.8f).Add(new scr_qo_ProgSuperPeg
        {
            colliderMesh = peg.BarMesh,
            baseMesh = peg.BaseMesh,
            pegSprite = peg.BarSprite,
            pegBaseSprite = peg.BaseSprite,
            showPegBase = true,
            Ypositions = [.. Enumerable.Range(0, Progress.LevelsPerStage).Select(StopY)],
            startY_pos = FirstStopY,
            targetY_pos = FirstStopY,
        });
        if (LeadsToEndless)
            peg.Node.Add(new scr_qo_progSuperPeg_endless());
    }

    ContinueButton AddContinueButton()
    {
        var button = new ContinueButton("continue", "Continue", new(4.2f, 1.25f), Palette.Leaf, BarOrder + 1);
        map.Add(button.Node).At(0, -5.45f, -1).AddAnimator(Clips.Pulse(peak: 1.04f));
        // The type argument is needed because the two behaviours share no type that the compiler
        // could infer from the conditional.
        button.Node.Add<Behaviour>(LeadsToEndless ? new scr_qo_continueBtn_toEndless() : new scr_qo_continueButton());
        return button;
    }
}
