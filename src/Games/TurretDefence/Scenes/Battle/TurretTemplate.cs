/*
 * Assembles a turret from a BowKind and wires its parts into scr_tw_turretCon. Build first makes
 * the gun and its turning nozzle, then the badge and the tap spot, and last the controller, which
 * needs the nozzle, the shot's end and the main zone. Zones that lie ahead hang on the nozzle and
 * so sweep round with the head, while the others stay centred on the turret. Animators here react
 * to the flags canUpgrade, isShooting and tut, so those names must match whatever sets them.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Builds a bought turret around its bow's model: the turning head, the zones, the level badge and the arrows.</summary>
public static class TurretTemplate
{
    const float ModelScale = 1.12f;
    const float BadgeWidth = 0.36f;
    const string CanUpgrade = "canUpgrade";

    static readonly Vector3 BadgePlace = new(0.27f, 0.1f, -0.34f);
    static readonly Memo<Mesh> Made = new();
    static readonly Mesh Rotor = Meshes.Extrude(Outlines.Star(0.15f, 0.09f, 6), 0.04f);

    // Two cells deep and three wide, as offsets from the near middle one.
    static readonly Vector2[] GatlingField = [new(-1, 0), new(1, 0), new(0, 1), new(-1, 1), new(1, 1)];

    public static Node Build(BowKind bow)
    {
        var turret = new Node($"turret{bow.Number}");
        var gun = turret.Add("gun").With(new scr_tw_showTurret());
        gun.AddBlobShadow(0.8f);
        var nozzle = AddModel(gun, bow);
        var shotEnd = nozzle.Add("nossle_shotEnd").At(0, 0.05f, 0.45f);
        shotEnd.Add("tw_crossBowMuzzle").Scaled(0.4f).AddEffect(Effects.Sparks(Color.White, bow.Color) with { Burst = 4 });
        AddBadge(turret, gun, bow.Color);
        turret.Add("levelUpSpot").Tagged(BattleTags.LevelUpSpot).With(BoxTemplate.TapArea());

        var con = turret.Add(new scr_tw_turretCon
        {
            turretType = bow.Number,
            damage = bow.Damage,
            range = bow.Range,
            rotationSpeed = 12,
            num_upgradeCost = bow.FirstLevelUpPrice,
            enemyLayer = Layers.Mask(BattleLayers.Enemies),
            partToRotate = nozzle,
            firePoint = shotEnd,
            projectilePrefab = () => Arrow(bow),
            dotted_circle = AddMainZone(turret, nozzle, bow),
        });
        // Must follow the controller's creation, because the five extra zones hang on its
        // dotted_circle and are stored in its fields.
        if (bow.Number == 5)
            AddGatlingField(con, bow);
        return bow.Number == 6 ? turret.With(new scr_tw_sniperBow()) : turret;
    }

    static Node AddModel(Node gun, BowKind bow)
    {
        var model = gun.Add(BowModels.Build(bow.Number).Scaled(ModelScale));
        var nozzle = gun.Add("nossle").At(0, BowModels.HeadHeight * ModelScale);
        var head = model.Child("head");
        // Moves the head out of the model and onto the nozzle, so that aiming turns the head and
        // leaves the base still. It also takes the head out of the model's pop-in, which is why
        // the nozzle has a pop-in clip of its own.
        head.SetParent(nozzle);
        // The nozzle's clips find the head by this name.
        head.Name = "bow1";
        model.AddPopIn();
        nozzle.Add(new Animator(
            Clip.Once("turretNossle_bob", 0.16f).On("bow1").MoveZ([0, -0.12f, 0]).ScaleX([1, 1.15f, 1]),
            Clip.Once(Clips.PopInName, 0.32f).On("bow1").Scale(Curve.Eased(0, 1, Ease.OutBack)))
        { Intro = Clips.PopInName });
        AddMovingParts(head, bow);
        return nozzle;
    }

    static void AddMovingParts(Node head, BowKind bow)
    {
        // Made for every bow, though it stays empty unless the bow is number 2, 5 or 8.
        var pump = head.Add("bow1_blue").Add("pump");
        if (bow.Number == 2)
        {
            pump.At(0, 0.15f, -0.2f).AddMesh(Meshes.Box(0.2f, 0.08f, 0.12f, 0), Palette.Cream);
            pump.AddAnimator(Clip.Once("shotGunPump", 0.4f).MoveZ([0, -0.18f, 0]));
        }
        if (bow.Number == 4)
            AddRotor(head.Add("wheels").At(0, 0.18f, -0.14f).LyingFlat());
        if (bow.Number is 5 or 8)
            AddRotor(pump.Add("barrels").At(0, 0.04f, 0.42f));
    }

    /// <summary>
    /// The clip turns the child and not the node itself, so the node keeps the tilt its caller gave
    /// it, such as lying flat for bow 4.
    /// </summary>
    static void AddRotor(Node node)
    {
        node.Add("rotor").AddMesh(Rotor, Palette.Gold);
        node.AddAnimator(
            Clip.Hold("still", 0.1f).When("isShooting", false),
            Clip.Loop("spin", 0.3f).On("rotor").TurnZ(Curve.Linear(0, 360)).When("isShooting"));
    }

    static void AddBadge(Node turret, Node gun, Color color)
    {
        var backing = gun.Add("fillSprites").At(BadgePlace).FacingCamera();
        backing.AddSprite(Sprites.Disc, BadgeWidth * 1.1f, Palette.Ink).Over(Overlay.Badge + 1);
        // Drawn under the ink disc and smaller than it, 0.36 against 0.396, so it is covered at
        // rest. The blink scales it to between 0.432 and 0.54, and its rim then shows as a green
        // ring.
        var ring = backing.Add("ring_outer_blink").AddSprite(Sprites.Disc, BadgeWidth, Palette.Leaf).Over(Overlay.Badge).Node;
        ring.AddAnimator(WhileUpgradable(Clip.Loop("blink", 0.8f).Scale([1.2f, 1.5f, 1.2f])));
        gun.Add("turret_reloadFill").At(BadgePlace).FacingCamera()
            .AddSprite(Sprites.Ring, BadgeWidth, color).Over(Overlay.Badge + 2).FillMode = FillMode.Ring;

        var level = turret.Add("txt_turret_level").At(BadgePlace).FacingCamera();
        level.AddLabel("1", 0.21f, maxWidth: BadgeWidth * 0.75f).Over(Overlay.Badge + 3);
        level.AddAnimator(Clips.Bob("txtUpgradeBlink", 1.8f));
        var arrow = level.Add("spr_upgradeArrow").At(0.05f, 0.34f)
            .AddSprite(BattleArt.UpArrow, 0.32f).Over(Overlay.Badge + 3).Node;
        // Transparent at rest; the hovering clip raises the opacity to 1, so the arrow shows only
        // while an upgrade can be had.
        arrow.Opacity = 0;
        arrow.AddAnimator(WhileUpgradable(Clips.Hover(0.08f, seconds: 0.6f).Fade([1])));
        var note = level.Add("fireRateUp").At(-0.27f, 0.4f).AddLabel("Faster!", 0.22f, Palette.Gold).Over(Overlay.Badge + 4).Node;
        note.Opacity = 0;
        note.AddAnimator(Clip.Once("fireRateUpBlink", 0.9f).MoveY(Curve.Eased(0, 0.3f, Ease.OutCubic)).Fade([1, 1, 0]));
    }

    /// <summary>
    /// The two clips have opposite conditions on one flag, so exactly one of them fits at any time.
    /// </summary>
    static Clip[] WhileUpgradable(Clip signal) => [Clip.Hold("off", 0.1f).When(CanUpgrade, false), signal.When(CanUpgrade)];

    // A zone that turns with the head stays faintly in view; one around the turret shows only at first.
    static Node AddMainZone(Node turret, Node nozzle, BowKind bow)
    {
        // Lowers the zone by the nozzle's height, back to the turret's foot. For bow 2, with
        // distance 1 and radius 0.9, it reaches from 0.1 to 1.9 ahead.
        if (bow.ZoneDistance > 0)
            return AddZone(nozzle, new(0, -nozzle.LocalPosition.Y, bow.ZoneDistance), bow, restOpacity: 0.7f);
        var zone = AddZone(turret, Vector3.Zero, bow, restOpacity: 0);
        // Bow 6 has a radius of 10, and its zone is hidden from the start.
        return bow.Number == 6 ? zone.Hidden() : zone;
    }

    static void AddGatlingField(scr_tw_turretCon con, BowKind bow)
    {
        // The offsets count from the main zone, itself one cell ahead, so the six circles cover
        // three columns in the first and second rows ahead. As children of that zone they turn
        // with it, and a rest opacity of 1 leaves the dimming to their parent.
        Node[] zones = [.. GatlingField.Select(cell => AddZone(con.dotted_circle, new(cell.X, 0, cell.Y), bow, restOpacity: 1))];
        (con.dotted_circle1, con.dotted_circle2, con.dotted_circle3) = (zones[0], zones[1], zones[2]);
        (con.dotted_circle4, con.dotted_circle5) = (zones[3], zones[4]);
    }

    static Node AddZone(Node parent, Vector3 at, BowKind bow, float restOpacity)
    {
        var zone = parent.Add("dotted_circle").At(at);
        // The range is a radius and the sprite takes a width, hence the doubling: 1.6 gives 3.2.
        zone.Add("picture").At(0, 0.02f).LyingFlat().AddSprite(BattleArt.Zone, bow.Range * 2, bow.Color, Overlay.Zone);
        // Over 2 seconds the picture grows during the first 0.4, stays at full strength until 1.2
        // and then fades to the rest opacity. A zone that rests at 0 is also switched off at the
        // end.
        zone.Add(new Animator(
            Clip.Hold("show", 2).Fade(Curve.Keys((0.6f, 1), (1, restOpacity)))
                .Show(Curve.Keys((0.99f, 1), (1, restOpacity > 0 ? 1 : 0)))
                .On("picture").Scale(Curve.Eased(0, 1, Ease.OutBack, end: 0.2f)),
            Clip.Loop("lesson", 20).Fade([0.8f]).On("picture").TurnZ(Curve.Linear(0, 360)).When("tut"))
        { Intro = "show" });
        return zone;
    }

    /// <summary>
    /// Runs for each shot, through the controller's projectilePrefab, and returns a new node each
    /// time.
    /// </summary>
    static Node Arrow(BowKind bow)
    {
        var arrow = new Node("arrow").Scaled(bow.Number == 6 ? 1.8f : 1);
        arrow.AddMesh(ArrowMesh(bow.Color));
        arrow.Add(new Trail { Color = bow.Color.Lighter(), Width = 0.07f, Seconds = 0.1f });
        return arrow.With(new scr_tw_projectile { speed = 11 });
    }

    /// <summary>
    /// Kept by colour, so that repeated shots of a bow share one mesh instead of building it again.
    /// The cone is turned by 90 degrees to point along the shaft.
    /// </summary>
    static Mesh ArrowMesh(Color color) => Made.Get(color, () => new MeshBuilder()
        .Add(Meshes.Box(0.04f, 0.04f, 0.36f, 0), Palette.Cream)
        .Add(Meshes.Cone(0.08f, 0.16f, 4), color, new(0, 0, 0.22f), new(90, 0, 0))
        .Build());
}
