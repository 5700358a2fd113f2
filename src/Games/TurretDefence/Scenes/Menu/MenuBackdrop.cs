/*
 * Builds the world-space scene behind the menu's canvas: camera, two skies, unlock rays, a tower
 * and one model for each bow. Positions derive from Stage, where the bows stand, and Middle, the
 * point the camera centres on. Both skies share one spot, as do all the bows, and none is hidden
 * here, so choosing which to show is left to the code that holds the properties.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The world behind the upgrade screen: a sky for each tab, and a tower on which one bow at a time stands.</summary>
sealed class MenuBackdrop
{
    /// <summary>How far above the middle of the view the bow stands, in pixels.</summary>
    public const float BowHeight = 400;

    const float PixelsPerUnit = 100;
    const float HalfHeight = Screen.Height / 2 / PixelsPerUnit;
    const float Tilt = -24;
    const float BowScale = 4;
    const int Chevrons = 10;

    static readonly Vector3 Stage = scr_tw_bowMenu.visiblePosition;
    /// <summary>
    /// 400 / 100 puts the view's centre 4 units below the bows, which makes them appear 400 pixels
    /// above the middle. Static fields are set in written order, so this must stay below Stage.
    /// </summary>
    static readonly Vector3 Middle = Stage + Vector3.Down * BowHeight / PixelsPerUnit;
    static readonly Mesh Tower = BuildTower();
    static readonly Template LevelUp = Effects.Once(2, Effects.Stars(Palette.Gold, Color.White), Effects.Ripple(Palette.Gold));

    public MenuBackdrop(Scene scene)
    {
        scene.Look = new() { BackdropTop = Color.Hex(0x3AA0F5), BackdropBottom = Color.Hex(0xBDF0FF) };
        // The camera stands at Z -20 and the skies at Z 5, so a smaller Z is nearer the viewer.
        scene.AddFlatCamera(HalfHeight, Middle.XY).Node.At(Middle.WithZ(-20));
        UpgradesSky = AddSky(scene, "BG_SunRay_Arrows_main", Color.Hex(0x8FE388));
        BowsSky = AddSky(scene, "BG_SunRay_Arrows_bow", Color.Hex(0x9C86F5));
        BowsSky.Add("dusk").At(0, 5).AddSprite(Sprites.Square, new Vector2(11, 10), Palette.Violet.WithAlpha(0.75f), order: -5);
        UnlockRays = scene.Add("info_sunRay").At(Stage + new Vector3(0, 1.3f, 6))
            .AddSprite(Sprites.Rays, 11, Palette.Gold).Node.AddAnimator(MenuClips.InfoRays);
        scene.Add("tower").At(Stage).Turned(Tilt, 0, 0).AddMesh(Tower).Gloss = 0.2f;
        // Indexed by bow number, with an empty entry 0.
        Bows = BowCatalogue.ByBow(bow => AddBow(scene, bow));
    }

    public Node UpgradesSky { get; }
    public Node BowsSky { get; }
    public Animator UnlockRays { get; }
    public scr_tw_upgradeShowTurret[] Bows { get; }

    static Node AddSky(Scene scene, string name, Color land)
    {
        const float horizon = 3.2f;
        var sky = scene.Add(name).At(Middle.WithZ(5));
        sky.Add("rays").At(0, 5.2f).AddSprite(Sprites.Rays, 13, Color.White.WithAlpha(0.55f), order: -4)
            .Node.AddAnimator(Clips.Spin(60));
        for (int i = 0; i < Chevrons; i++)
        {
            // Chevrons alternate between left and right and climb 0.85 at a time, from 2.2 to 9.85
            // above the middle. This position is relative to the sky, while minY and resetY
            // include Middle.Y and are world heights.
            var strip = sky.Add("arrowBG").At(i % 2 == 0 ? -4.2f : 4.2f, horizon - 1 + i * 0.85f);
            strip.AddSprite(MenuArt.Chevron, 1.2f, Color.White.WithAlpha(0.16f), order: -3);
            strip.Add(
                new scr_tw_arrowBGs { speed = 0.6f, minY = Middle.Y + horizon - 1.2f, resetY = Middle.Y + HalfHeight + 0.9f });
        }
        // The order values stack the sky from back to front: dusk -5, rays -4, chevrons -3, meadow
        // -2, hills -1. The chevrons' lower ends are thus covered by the land.
        sky.Add("hills").At(0, horizon).AddSprite(MenuArt.Hills, 10.9f, land, order: -1);
        sky.Add("meadow").At(0, -4.2f).AddSprite(Sprites.Square, new Vector2(11, 11.2f), MenuArt.GrassTint(land), order: -2);
        return sky;
    }

    static scr_tw_upgradeShowTurret AddBow(Scene scene, int bow)
    {
        var node = scene.Add("showTurret" + bow).At(Stage);
        // The tilt has its own node, so the head swivels about the leaning axis while the badge,
        // added to the outer node, stays upright.
        var model = node.Add("tilt").Turned(Tilt, 0, 0).Add(BowModels.Build(bow)).Scaled(BowScale);
        model.Child("head").Turned(0, 180, 0).AddAnimator(MenuClips.Swivel);
        foreach (var part in model.AllBelow<MeshRenderer>())
            (part.OutlineWidth, part.OutlineColor) = (5, Palette.Ink);

        // Z -5 brings the badge towards the camera, in front of the enlarged model.
        var badge = node.Add("badge").At(2.45f, 0.15f, -5).AddSprite(Icons.Star, 1.5f).Node;
        var level = badge.Add("obj_txtTurretLevel").At(0, -0.04f).AddLabel("1", 0.56f, maxWidth: 0.7f, order: 1);
        return node.Add(new scr_tw_upgradeShowTurret
        {
            bow = bow,
            prefab_upgradeFX = LevelUp,
            obj_txtTurretLevel = level,
            animator_txtTurretLevel = badge.AddAnimator(Clips.Bob(MenuStates.LevelBlink, peak: 1.6f)),
        });
    }

    static Mesh BuildTower()
    {
        var (stone, mortar) = (Color.Hex(0xEDE4F5), Color.Hex(0xC3B7DE));
        Vector2[] banner = [new(-0.45f, 0), new(-0.45f, -1), new(0, -1.3f), new(0.45f, -1), new(0.45f, 0)];
        // The drum's top is at 0, the height at which the bows stand, and its underside at -0.6,
        // where the lathed shaft ends. The star's centre lies 0.04 nearer the camera than the
        // banner's, so that it shows on the cloth.
        var mesh = new MeshBuilder()
            .Add(Meshes.Cylinder(2.15f, 0.6f, 24), stone, new(0, -0.3f, 0))
            .Add(Meshes.Cylinder(1.6f, 0.04f, 24, bevel: 0), mortar)
            .Add(Meshes.Lathe([new(0, -2.3f), new(1.95f, -2.3f), new(1.7f, -1), new(2, -0.6f)], 24), mortar)
            .Add(Meshes.Extrude(banner, 0.08f), Palette.Sky, new(0, -0.5f, -2.1f))
            .Add(Meshes.Extrude(Outlines.Star(0.28f, 0.13f), 0.1f), Palette.Gold, new(0, -1.08f, -2.14f));
        // Sets ten battlements, at 18, 54 and so on to 342 degrees. Starting at 18 leaves a gap at
        // 180, the side facing the camera, instead of a block in the middle.
        for (int degrees = 18; degrees < 360; degrees += 36)
        {
            // Each block is 0.42 high and centred at 0.14, so it sinks 0.07 into the drum and
            // leaves no slit beneath.
            var at = Quaternion.Euler(0, degrees, 0) * new Vector3(0, 0.14f, 1.93f);
            mesh.Add(Meshes.Box(0.68f, 0.42f, 0.38f), stone, at, new(0, degrees, 0));
        }
        return mesh.Build();
    }
}
