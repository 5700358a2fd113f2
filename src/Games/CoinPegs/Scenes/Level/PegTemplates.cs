namespace PocketArcade.CoinPegs;

/// <summary>The pegs: bars that the player moves, and studs that belong to the board. Places are as drawn.</summary>
public static class PegTemplates
{
    const float BarBounce = 0.6f;
    const float StudBounce = 0.65f;
    const float BodyZ = -0.15f;
    const int LeanRightPreset = 2, LeanLeftPreset = 1;
    static readonly Vector3 Footprint = new(0.8f, 0.8f, 0.4f);
    static readonly Color MarkerColor = new(0.2f, 0.9f, 0.25f, 0.5f);

    /// <summary>A peg as the shop sells it, worth 1.</summary>
    public static Node Movable()
    {
        var peg = Skeleton("peg", PegArt.BarModel, PegColors.Bars[0], PegLayers.Pick);
        ColliderOf(peg).Add(new BoxCollider2D { Size = PegArt.BarSize - new Vector2(0.06f), Bounce = BarBounce });
        peg.Get<scr_jb_peg>().colliderMesh.AddPopIn();
        return peg;
    }

    /// <summary>A movable peg that a level starts with on its board.</summary>
    public static Node Placed(float x, float y, int power, int tiltPreset)
    {
        var peg = Movable().At(x, y + Layout.PegDrop, PegDrag.RestZ);
        var rules = peg.Get<scr_jb_peg>();
        (rules.PegTwoPower, rules.RotSetAtStart, rules.RotSetAtStart_type) = (power, true, tiltPreset);
        return peg;
    }

    /// <summary>The peg that the last level's board merged into, waiting in the holder.</summary>
    public static Node CarriedOver(bool leansRight) =>
        Placed(0, 0, power: 0, leansRight ? LeanRightPreset : LeanLeftPreset).At(PegHolder.Middle).With(new scr_qo_initialPeg());

    /// <summary>A stud that adds 2 to the power of <paramref name="power"/> to the coin.</summary>
    public static Node Fixed(float x, float y, int power) => Stud("fixedPeg", x, y, power, PegArt.StudModel);

    /// <summary>A stud that multiplies the coin by 2 to the power of <paramref name="power"/>.</summary>
    public static Node Multiplier(float x, float y, int power)
    {
        var peg = Stud("multiplierPeg", x, y, power, PegArt.StarModel);
        peg.Get<scr_jb_peg>().thisIsMultiPegOrOther = true;
        peg.Child("peg_marker").Add("twinkle").At(0, 0, -0.5f)
            .AddEffect(Effects.Twinkle(new(0.7f), Palette.Cream) with { Rate = 3 });
        return peg;
    }

    /// <summary>A spinning blade that destroys the coin.</summary>
    public static Node Saw(float x, float y)
    {
        var peg = Stud("sawPeg", x, y, power: 0, PegArt.SawModel);
        var rules = peg.Get<scr_jb_peg>();
        rules.thisIsMultiPegOrOther = rules.thisIsSawBlade = true;
        (rules.baseEmissionColors, rules.colliderEmissionColors) = ([Color.White], [Color.Black]);
        rules.colliderMesh.AddAnimator(Clips.Spin(secondsPerTurn: 1.1f));

        // "-1" would understate it: the blade takes everything.
        ColliderOf(peg).Child("peg_txt").Get<Label>().Enabled = false;
        return peg;
    }

    /// <summary>A plain round bumper, worth nothing, on which no peg may be put.</summary>
    public static Node RoundWall(float x, float y)
    {
        var wall = new Node("roundWall").Tagged(Tags.Wall).At(x, y, PegDrag.RestZ);
        wall.Add(new CircleCollider2D { Radius = PegArt.StudRadius, Bounce = StudBounce });
        wall.AddMesh(PegArt.StudModel, Palette.Slate);
        wall.Add("keepClear").Tagged(Tags.KeepClear).With(new BoxCollider { Size = new(0.6f), IsTrigger = true });
        return wall.With(new PegToRoundWallMeshManager_ZV { stationarySpritePrefab = RoundWallSprite });
    }

    // The look manager shifts and scales the sprite's root, so the picture inside undoes both.
    static Node RoundWallSprite()
    {
        var sprite = new Node("roundWallSprite");
        float scale = PegToRoundWallMeshManager_ZV.SpriteScale.X;
        sprite.Add("picture").At(-PegToRoundWallMeshManager_ZV.SpritePosition / scale).AddSprite(PegArt.RoundWall, 0.64f / scale);
        return sprite;
    }

    static Node Stud(string name, float x, float y, int power, Mesh model)
    {
        var peg = Skeleton(name, model, Palette.Violet.Lighter(0.35f), PegLayers.Feeler).At(x, y + Layout.PegDrop, PegDrag.RestZ);
        ColliderOf(peg).Add(new CircleCollider2D { Radius = PegArt.StudRadius, Bounce = StudBounce });
        ColliderOf(peg).Child("peg_txt").Get<Label>().MaxWidth = 0.56f;
        peg.Child("peg_marker").Get<MeshRenderer>().Color = Color.Clear;

        var rules = peg.Get<scr_jb_peg>();
        (rules.PegTwoPower, rules.thisIsStationaryPeg) = (power, true);
        (rules.baseEmissionColors, rules.colliderEmissionColors) = ([Palette.Gold], [Palette.Gold * 0.15f]);
        rules.newArtPegBase.Active = false;
        var shadow = peg.Add("stationarySprite").Hidden();
        shadow.Add("shadow").At(0, -0.07f, 0.3f).AddSprite(Sprites.Glow, 1.3f, Palette.Ink.WithAlpha(0.6f), Orders.PegBase);
        return peg.With(new StationaryPegMeshManager_ZV { stationarySprite = shadow });
    }

    /// <param name="pickLayer">The layer of the second trigger. Only on the pick layer can the pointer lift the peg.</param>
    static Node Skeleton(string name, Mesh model, Color color, int pickLayer)
    {
        var peg = new Node(name).With(new Body { IsKinematic = true });
        var marker = AddTrigger(peg, "peg_marker", PegLayers.Marker).Tagged(Tags.PegMarker);
        marker.Add(new MeshRenderer { Mesh = PegArt.MarkerModel, Color = MarkerColor, Unlit = true, Order = Orders.PegMarker });
        AddTrigger(peg, "pick", pickLayer);
        AddTrigger(peg, "feeler", PegLayers.Feeler);
        AddMergeSigns(peg);

        // "peg" lies on its back, so that a turn of "collider" about its y is a tilt on the screen.
        var body = marker.Add("peg").Turned(90, 0, 0);
        body.AddMesh(PegArt.BaseModel, Palette.Ink);
        var collider = body.Add("collider").Tagged(Tags.Peg).Turned(-90, 0, 0);
        collider.Add("peg_txt").At(0, 0, BodyZ - 0.2f).AddLabel("", 0.3f, maxWidth: 0.62f, order: Orders.PegLabel);
        AddHitEcho(collider);
        var mesh = new MeshRenderer { Mesh = model, Color = color, Gloss = 0.9f, OutlineWidth = 4, OutlineColor = Palette.Ink };

        return peg.With(
            new scr_jb_peg
            {
                colliderMesh = collider.Add("mesh").At(0, 0, BodyZ).With(mesh),
                baseMesh = body,
                newArtPegBase = AddBase(marker),
                pegSprite = collider.Add("sprite").Hidden()
                    .AddSprite(PegArt.Bar, PegArt.BarSize.X + 0.08f, order: Orders.PegLabel - 1),
            },
            new scr_qo_dragNdrop2 { peg_layer = Layers.Mask(PegLayers.Pick) });
    }

    static Node ColliderOf(Node peg) => peg.Child("peg_marker/peg/collider");

    static Node AddTrigger(Node peg, string name, int layer) =>
        peg.Add(name).At(0, -Layout.PegDrop).OnLayer(layer).With(new BoxCollider { Size = Footprint, IsTrigger = true });

    static Node AddBase(Node marker) => marker.Add("base").At(0, 0, 0.1f)
        .With(new Animator(
            Clip.Hold("dim", 0.2f).When("dis").Fade([1, 0.3f]),
            Clip.Hold("lit", 0.2f).When("dis", false).Fade([0.3f, 1])))
        .AddSprite(PegArt.Knob, 0.64f, order: Orders.PegBase).Node;

    static void AddHitEcho(Node collider)
    {
        var echo = collider.Add("smooth_rec");
        echo.Opacity = 0;
        echo.AddSprite(Sprites.Rounded(78, 32), PegArt.BarSize.X, order: Orders.TrailDot);
        echo.AddAnimator(Clip.Once("pegColliderSmoothMesh", 0.35f).ScaleX([1, 1.6f]).ScaleY([1, 2.3f]).Fade([0.8f, 0]));
    }

    static void AddMergeSigns(Node peg)
    {
        peg.Add("mergeDottedLine").At(0, -Layout.PegDrop, -1).AddPopIn(Clips.Spin(secondsPerTurn: 3)).Node
            .AddSprite(Sprites.DashedRing, 1.2f, Palette.Gold, Orders.Hud);
        var effect = peg.Add("mergeFX").At(0, -Layout.PegDrop, -1);
        effect.AddEffect(Effects.Stars(Palette.Gold, Palette.Cream, Palette.Pink));
    }
}
