namespace PocketArcade.CoinPegs;

/// <summary>
/// Builders of the obstacles that a board is made from. Each returns a loose object at a place in the world.
/// Headings are degrees anticlockwise from the right, so 90 is up.
/// </summary>
public static class Obstacles
{
    /// <summary>Solid parts stand behind the win's dark veil, so that they dim with the rest of the board.</summary>
    internal const float SolidZ = 1.25f;

    // Pictures lie behind the coin's trail, and numbers over it.
    const int PictureOrder = 5;
    const int LabelOrder = 150;
    const float FaceZ = -0.2f;
    const float OutlinePixels = 4;

    const float BouncerRadius = 0.36f;
    const float BrickWidth = 0.25f;
    const float BrickHeight = 0.28f;
    const float CannonMouth = 0.3f;
    const float PadRadius = 0.3f;
    const float HatWidth = 0.86f;
    const float GuideDotSpacing = 0.24f;

    /// <summary>A round bumper whose hits add <paramref name="step"/>, twice that, three times that and so on.</summary>
    public static Node Bouncer(Vector2 at, int step = 5)
    {
        var bouncer = new Node("bouncer").Tagged(Tags.Bouncer).At(at);
        var body = bouncer.Add("colliderMesh").At(0, 0, SolidZ);
        AddDisc(body, BouncerRadius, Palette.Coral);
        body.Add("cap").At(0, 0, FaceZ).AddSprite(ObstacleArt.BouncerCap, 2 * BouncerRadius, order: PictureOrder);
        body.AddAnimator(Clips.Bob("bouncer_bob"));
        bouncer.Add("peg_txt").At(0, 0, FaceZ).AddLabel($"+{step}", 0.26f, maxWidth: 0.64f, order: LabelOrder);
        KeepClear(bouncer, new(2 * BouncerRadius));
        return bouncer.With(
            new CircleCollider2D { Radius = BouncerRadius, Bounce = 0.95f, Friction = 0 },
            new scr_qo_bouncer { colliderMesh = body, peg_starting_number = step });
    }

    /// <summary>A row of gold bricks that multiplies the coin once a drop. Each brick is a quarter of a unit wide.</summary>
    public static Node TimesBar(Vector2 at, int factor = 2, int bricks = 5, float tilt = 0) =>
        BrickBar(factor, plus: false, bricks, Palette.Gold).At(at).Turned(tilt);

    /// <summary>A row of green bricks that adds to the coin once a drop.</summary>
    public static Node PlusBar(Vector2 at, int amount, int bricks = 5, float tilt = 0) =>
        BrickBar(amount, plus: true, bricks, Palette.Mint).At(at).Turned(tilt);

    /// <summary>A cannon that adds to a coin that passes its mouth, and fires it at about 12 units a second.</summary>
    public static Node Cannon(Vector2 at, float heading, int amount = 100)
    {
        var cannon = new Node("cannon").At(at);
        var model = cannon.Add("canon_model");
        model.Add(Barrel().Turned(heading - 90));
        model.Add("wheel").At(0, -0.1f).AddSprite(ObstacleArt.CannonWheel, 0.36f, order: PictureOrder + 1);
        var pad = model.Add("num_pad_bg").At(0, -0.48f).AddSprite(ObstacleArt.NumberPad, 0.8f, order: PictureOrder + 2).Node;
        pad.Add("txt_canon").AddLabel($"+{amount}", 0.23f, maxWidth: 0.68f, order: LabelOrder);
        model.AddAnimator(Clips.Press("canon_shoot"));

        cannon.Add("canon").Tagged(Tags.Cannon).At(Vector2.FromHeading(heading) * CannonMouth).Turned(heading)
            .With(new BoxCollider2D { Size = new(0.5f, 0.45f), IsTrigger = true }, new scr_qo_canon { canon_num = amount });
        KeepClear(cannon, new(0.6f));
        return cannon;
    }

    /// <summary>A launch pad whose rocket carries the coin along a dotted line, for at most 5 units.</summary>
    public static Node Rocket(Vector2 at, float heading, float range)
    {
        var launcher = new Node("rocketLauncher").At(at).Turned(heading - 90);
        var pad = launcher.Add("rocket").Tagged(Tags.Rocket);
        var disc = pad.Add("meshMid").At(0, 0, SolidZ);
        AddDisc(disc, PadRadius, Palette.Sky);
        var rocket = pad.Add("meshMidRocket").AddSprite(ObstacleArt.Rocket, 0.48f, order: PictureOrder).Node;
        rocket.AddPopIn(Clips.Hover(0.05f, seconds: 1));
        pad.Add("mesh_rocketForward").At(0, 1);
        KeepClear(pad, new(PadRadius));
        pad.With(
            new CircleCollider2D { Radius = PadRadius, IsTrigger = true },
            new scr_qo_rocketTrigger { meshMid = disc, meshMidRocket = rocket, fx = pad.Add("fx") });

        for (float y = PadRadius + GuideDotSpacing; y < range - GuideDotSpacing; y += GuideDotSpacing)
            launcher.Add("dot").At(0, y).AddSprite(Sprites.Disc, 0.06f, Palette.Sky.WithAlpha(0.7f), PictureOrder - 1);
        launcher.Add("rocket_stop").Tagged(Tags.RocketStop).At(0, range)
            .With(new BoxCollider2D { Size = new(1.2f, 0.25f), IsTrigger = true })
            .AddSprite(Sprites.DashedRing, 0.34f, Palette.Sky.WithAlpha(0.8f), PictureOrder - 1);
        return launcher;
    }

    /// <summary>An upturned hat that swallows the coin, and one that lets it drop out, each placed by its brim.</summary>
    public static Node Hats(Vector2 entrance, Vector2 exit, Color? band = null, bool keepsSpeed = false)
    {
        var pair = new Node("hats");
        var output = pair.Add(Hat("hat_out", band ?? Palette.Pink)).At(exit).Turned(180).Add("hat_output").At(0, -0.22f);
        pair.Add(Hat("hat_in", band ?? Palette.Pink)).At(entrance).Add("hat_input").Tagged(Tags.Hat).At(0, -0.3f).With(
            new BoxCollider2D { Size = new(0.5f, 0.16f), IsTrigger = true },
            new scr_qo_hatInputTrigger { hat_output = output, zero_velecityy = !keepsSpeed });
        return pair;
    }

    /// <summary>A ring of coins that flies to the level score. It goes off when it is first shown.</summary>
    public static Node MoneyBurst(Vector2 at) => new Node("moneyBomb").At(at, FaceZ)
        .With(new scr_qo_moneyBomb { spritePrefab = BurstCoin, spawnRadius = 0.8f, moveSpeed = 7 });

    /// <summary>Keeps the player's pegs off a patch round an obstacle's origin.</summary>
    internal static void KeepClear(Node obstacle, Vector2 size) =>
        obstacle.Add("keepClear").Tagged(Tags.KeepClear).Add(new BoxCollider { Size = size.WithZ(1), IsTrigger = true });

    static Node BurstCoin() => new Node("burstCoin").AddSprite(Icons.Coin, 0.32f, order: Effects.Order).Node.AddPopIn().Node;

    static void AddDisc(Node node, float radius, Color color) => node.Add(new MeshRenderer
    {
        Mesh = Meshes.Extrude(Outlines.Regular(28, radius), 0.3f, bevel: 0.07f),
        Color = color,
        OutlineWidth = OutlinePixels,
        OutlineColor = Palette.Ink,
    });

    internal static Node BrickBar(int value, bool plus, int count, Color color, params Clip[] brickClips)
    {
        var bar = new Node("brickBar").Tagged(Tags.BrickBar);
        var size = new Vector2(count * BrickWidth, BrickHeight);
        var bricks = new Node[count];
        for (int i = 0; i < count; i++)
        {
            bricks[i] = bar.Add("brick").At((i + 0.5f) * BrickWidth - size.X / 2, 0);
            bricks[i].AddSprite(ObstacleArt.Brick(color), BrickWidth * 1.06f, order: PictureOrder).Node.AddPopIn(brickClips);
        }
        bar.Add("brick_txt").AddLabel("", 0.36f, maxWidth: size.X, order: LabelOrder);
        bar.Add("QO_brickBar_idleFX").AddEffect(Effects.Twinkle(size, Color.White), PictureOrder + 1);
        KeepClear(bar, size);
        var crumbs = Effects.Once(0.55f, Effects.Chips(color, color.Darker()) with { Burst = 5 });
        return bar.With(
            new BoxCollider2D { Size = size, Bounce = 0.45f },
            new scr_qo_brickBar { bricks = bricks, fx = crumbs, brickBar_num = value, this_is_plusBar = plus });
    }

    static Node Barrel()
    {
        var nozzle = new Node("nossle");
        nozzle.Add("barrel").At(0, 0.14f).AddSprite(ObstacleArt.CannonBarrel, 0.62f, order: PictureOrder);
        nozzle.Add("canon_muzzle").At(0, 0.55f).Scaled(0.6f)
            .AddEffect(Effects.Puff(Palette.Gold, Palette.Coral, Color.White) with { Spread = 35, Speed = (2, 6) });
        return nozzle.AddAnimator(
            Clip.Hold("recoil", 0.15f).When("pullBack").On("barrel").MoveY([0, -0.1f]).ScaleY([1, 0.78f]),
            Clip.Hold("reload", 0.3f).When("pullBack", false).On("barrel").MoveY([-0.1f, 0]).ScaleY([0.78f, 1.1f, 1])).Node;
    }

    static Node Hat(string name, Color band)
    {
        const float PictureBelowBrim = -0.19f;
        var hat = new Node(name);
        hat.Add("back").At(0, PictureBelowBrim).AddSprite(ObstacleArt.HatBack, HatWidth, order: PictureOrder);
        var front = hat.Add("front").At(0, PictureBelowBrim, FaceZ).AddSprite(ObstacleArt.HatFront(band), HatWidth);
        front.Node.Add(new scr_qo_infrontCoin { MyRenderer = front, sortingLayerName = scr_qo_infrontCoin.FrontLayer });
        hat.Add("magic").At(0, 0.15f)
            .AddEffect(Effects.Twinkle(new(0.6f, 0.3f), band, Color.White) with { Rate = 3 }, PictureOrder);
        KeepClear(front.Node, new(0.5f));
        return hat;
    }
}
