namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>
/// The slicer: a belt that carries a line of foods, each in ready-cut slices, to a knife in its frame at the belt's end;
/// below it the scale's near pan catches what falls, and its beam, far pan and dial show the weighed mass.
/// </summary>
static class SlicerScene
{
    /// <summary>
    /// The belt's speed, which also paces the feed: at it a few slices can be weighed before the mass passes 1800, about
    /// ten seconds of running in.
    /// </summary>
    public const float FoodSpeed = 0.1f;

    /// <summary>The knife's raised height; from it, a press steps into the band where the cut effect plays.</summary>
    public const float KnifeTop = 3;

    // The needle and the beam ease within about half a second.
    const float NeedleSpeed = 6, BeamSpeed = 4;

    const float TreadPitch = 0.32f;
    const float BeltTop = 0.95f, BeltStart = -5.2f, BeltEnd = 1.22f, BeltWidth = 1;

    // The belt's legs stand clear of the pan under its end.
    const float BeltLegX = -0.4f;
    const float GuardX = 1.58f, GuardMiddleY = 0.55f, GuardHeight = 1.9f;
    const float FloorY = -4.6f, FrameTop = 5.1f, FrameZ = 0.78f;
    const float FirstSliceX = 0.8f, FoodGap = 0.1f;
    const float PivotY = -2.5f, DialY = -3.6f, DialDepth = 0.75f, MarkSize = 0.3f;

    // The marks stand beside the needle's track: nothing at its start, the limit low on the dial, where it never points.
    const float ZeroMarkAngle = 125, LimitMarkAngle = -125;
    const float CaptionGap = 110;

    static readonly Color BladeGlow = new(0.12f, 0.14f, 0.18f, 1);
    static readonly Vector3 CrateAt = new(3.2f, FloorY, 2.8f);

    static readonly Vector3 CameraAim = new(0.8f, 1.1f, 1.2f);
    static readonly Vector3 CameraFrom = new(0.53f, 0.44f, -0.73f);
    const float CameraDistance = 13.5f;

    static Vector3 NearPan => new(scr_zo_scalePlayer.X, -0.9f, scr_zo_scalePlayer.Z);
    static Vector3 FarPan => new(scr_zo_scaleOther.X, -1.59f, scr_zo_scaleOther.Z);
    static Vector3 Pivot => ((NearPan + FarPan) / 2) with { Y = PivotY };

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "SLICE & WEIGH",
            Backdrop = (Palette.Sky.Lighter(0.45f), Palette.Cream),
            Camera = StageCamera.Looking(CameraAim + CameraFrom * CameraDistance, CameraAim, 50),
            Win = null,
            Lose = Verdict.Loss("TOO HEAVY!", button: null) with { Line = "THE SCALE WENT PAST 1800", Y = 260 },
        });
        stage.Con.With(new scr_zo_con { global_food_speed = FoodSpeed });
        // The warning stands shown until the controller has found it by its tag and hidden it.
        stage.Lose.Screen.Tagged(KnifeTags.Death).Active = true;
        // Under the title, so that it goes with it when the warning comes up.
        stage.Title!.Node.Add("caption").At(0, -CaptionGap).AddLabel("KEEP EACH SLICE UNDER 1800", 52, maxWidth: 960);

        AddFloor(scene);
        AddBelt(scene);
        AddFood(scene);
        AddKnife(scene);
        AddScale(scene);
        // In the open air right of the knife, clear of the belt, the pans and the dial.
        stage.Lesson("HOLD TO SLICE", at: new(265, 170));
    }

    static void AddFloor(Scene scene)
    {
        var floor = scene.Add("floor").At(0, FloorY);
        floor.AddMesh(KnifeArt.Floor, KnifeArt.Tile).CastsShadow = false;
        var crate = scene.Add("crate").At(CrateAt).Turned(0, 25, 0);
        crate.AddMesh(KnifeArt.Crate);
        crate.AddBlobShadow(2, 1.4f);
        floor.Add(new BoxCollider { Size = new(KnifeArt.FloorSize, 0.4f, KnifeArt.FloorSize), Center = new(0, -0.2f, 0) });
    }

    static void AddBelt(Scene scene)
    {
        float length = BeltEnd - BeltStart;
        var belt = scene.Add("belt").At((BeltStart + BeltEnd) / 2, BeltTop);
        belt.AddMesh(KnifeArt.Conveyor(length, BeltWidth));
        belt.Add(new BoxCollider { Size = new(length, 0.3f, BeltWidth), Center = new(0, -0.15f, 0) });
        var tread = belt.Add("tread").At(0, 0.006f).With(new BeltTread { Length = length, Speed = FoodSpeed });
        for (float x = -length / 2; x < length / 2; x += TreadPitch)
            tread.Add("stripe").At(x, 0).AddMesh(KnifeArt.Stripe, KnifeArt.Belt.Lighter(0.3f)).CastsShadow = false;
        foreach (float x in (ReadOnlySpan<float>)[BeltStart + 0.5f, BeltLegX])
            foreach (float z in (ReadOnlySpan<float>)[-0.4f, 0.4f])
            {
                float height = BeltTop - 0.3f - FloorY;
                scene.Add("leg").At(x, FloorY + height / 2, z).Scaled(1, height, 1).AddMesh(KnifeArt.Leg, Palette.Slate);
            }
        scene.Add("belt_shadow").At((BeltStart + BeltEnd) / 2, FloorY).AddBlobShadow(length, BeltWidth * 1.6f);

        // A glass guard past the belt's end turns the slices that leave it down into the pan; it glows a pulsing red.
        var guard = scene.Add("guard").At(GuardX, GuardMiddleY, 0);
        guard.With(new BoxCollider { Size = new(0.06f, GuardHeight, BeltWidth * 1.4f) });
        guard.AddMesh(Meshes.Box(0.05f, GuardHeight, BeltWidth * 1.4f, 0.02f), new Color(1, 0, 0, 0.4f)).CastsShadow = false;
        guard.With(new scr_zo_floor());
    }

    // The foods lie end to end from under the knife back along the belt, each a row of slices facing down it.
    static void AddFood(Scene scene)
    {
        var line = scene.Add("food");
        float x = FirstSliceX;
        foreach (var food in Food.Line)
        {
            for (int i = 0; i < food.Slices; i++)
            {
                line.Add($"{food.Name}_slice").Tagged(KnifeTags.Food).At(x, BeltTop + food.Radius + 0.005f, 0).Turned(0, 90, 0).With(
                    new Body { Mass = 0.3f, Locks = Locks.Turn | Locks.MoveX | Locks.MoveZ, AngularDamping = 0.5f },
                    new BoxCollider { Size = new(food.Radius * 2, food.Radius * 2, KnifeArt.SliceThickness * 0.97f) },
                    new scr_zo_slice()).AddMesh(KnifeArt.Slice(food));
                x -= KnifeArt.SliceThickness;
            }
            x -= FoodGap;
        }
    }

    static void AddKnife(Scene scene)
    {
        foreach (float z in (ReadOnlySpan<float>)[-FrameZ, FrameZ])
            scene.Add("frame_post").At(scr_zo_knife.X, BeltTop, z).AddMesh(KnifeArt.Post(FrameTop - BeltTop));
        scene.Add("frame_top").At(scr_zo_knife.X, FrameTop, 0)
            .AddMesh(Meshes.Box(0.3f, 0.26f, FrameZ * 2 + 0.3f, 0.08f), Palette.Violet.Darker(0.1f));

        var knife = scene.Add("knife").Tagged(KnifeTags.Knife).At(scr_zo_knife.X, KnifeTop, 0)
            .With(new scr_zo_knife { top_y = KnifeTop, wm_fx = CutEffect });
        var blade = knife.AddMesh(KnifeArt.Knife);
        blade.Gloss = 0.9f;
        blade.Emission = BladeGlow;
        var slicer = knife.Add(KnifeTags.Slicer).At(0, 0.03f).With(
            new BoxCollider { Size = new(0.05f, 0.35f, KnifeArt.BladeWidth), Center = new(0, 0.15f, 0), IsTrigger = true },
            new SlicerEdge());
        var gleam = slicer.AddMesh(KnifeArt.Edge, Color.White);
        gleam.Emission = Palette.Sky.Lighter(0.5f);
        gleam.Unlit = true;
        knife.Add(KnifeTags.Trail).AddMesh(KnifeArt.Streaks, Color.White.WithAlpha(0.6f)).Unlit = true;
    }

    static void AddScale(Scene scene)
    {
        var pivot = Pivot;
        scene.Add("stand").At(pivot with { Y = FloorY }).AddMesh(KnifeArt.Stand(PivotY - FloorY));
        scene.Add("stand_shadow").At(pivot with { Y = FloorY }).AddBlobShadow(2, 1.6f);

        float length = Vector2.Distance(new(NearPan.X, NearPan.Z), new(FarPan.X, FarPan.Z));
        var beam = scene.Add("scale_mid").At(pivot).Turned(22.396f, 6.999f, 2.631f)
            .With(new scr_zo_scaleMid { rot_speed = BeamSpeed });
        beam.AddMesh(KnifeArt.Beam(length));
        var nearEnd = beam.Add("near_end").At(0, 0, -length / 2);
        var farEnd = beam.Add("far_end").At(0, 0, length / 2);

        var near = scene.Add("scale_player").Tagged(KnifeTags.Door).At(NearPan).With(new Body { IsKinematic = true }, new scr_zo_scalePlayer());
        near.AddMesh(KnifeArt.Pan).Gloss = 0.8f;
        AddPanWalls(near);
        var far = scene.Add("scale_other").At(FarPan).With(new scr_zo_scaleOther());
        far.AddMesh(KnifeArt.Pan).Gloss = 0.8f;
        far.Add("weights").At(0, -0.1f).AddMesh(KnifeArt.Weights);
        AddRod(scene, near, nearEnd);
        AddRod(scene, far, farEnd);
        AddDial(scene, pivot);
    }

    // The near pan catches the slices: a floor and a low wall on each side.
    static void AddPanWalls(Node pan)
    {
        const float WallHeight = 0.7f;
        float side = KnifeArt.PanRadius * 1.3f, reach = KnifeArt.PanRadius * 0.72f;
        pan.Add(new BoxCollider { Size = new(side, 0.1f, side), Center = new(0, -0.14f, 0) });
        foreach (int sign in (ReadOnlySpan<int>)[-1, 1])
        {
            pan.Add(new BoxCollider { Size = new(0.1f, WallHeight, side), Center = new(sign * reach, WallHeight / 2 - 0.1f, 0) });
            pan.Add(new BoxCollider { Size = new(side, WallHeight, 0.1f), Center = new(0, WallHeight / 2 - 0.1f, sign * reach) });
        }
    }

    static void AddRod(Scene scene, Node pan, Node beamEnd) =>
        scene.Add("rod").With(new LineRenderer { Width = 0.09f, StartColor = KnifeArt.Brass, EndColor = KnifeArt.Brass.Darker(0.2f) },
            new PanRod { Pan = pan, BeamEnd = beamEnd });

    // The dial faces the camera from in front of the pillar, tilted as the needle is.
    static void AddDial(Scene scene, Vector3 pivot)
    {
        var facing = Quaternion.Euler(scr_zo_arrowPivot.TiltX, scr_zo_arrowPivot.TiltY, 0);
        var at = (pivot + facing * new Vector3(0, 0, -DialDepth)) with { Y = DialY };
        var head = scene.Add("scale_head").At(at).Turned(scr_zo_arrowPivot.TiltX, scr_zo_arrowPivot.TiltY, 0);
        head.AddMesh(KnifeArt.Head);
        head.Add("dial").At(0, 0, -0.02f).AddSprite(KnifeArt.Dial, KnifeArt.DialRadius * 2);
        foreach (var (mass, angle, reach) in (ReadOnlySpan<(float, float, float)>)[(0, ZeroMarkAngle, 0.45f), (scr_zo_con.MostMass, LimitMarkAngle, 0.44f)])
        {
            var along = Vector2.FromHeading(angle) * KnifeArt.DialRadius * reach;
            head.Add($"mark_{mass}").At(along.X, along.Y, -0.04f).AddLabel($"{mass}", MarkSize, mass > 0 ? Palette.Coral : null);
        }

        var needle = scene.Add("arrow_pivot").At(at + facing * new Vector3(0, 0, -0.06f)).Turned(scr_zo_arrowPivot.TiltX, scr_zo_arrowPivot.TiltY, 90)
            .With(new scr_zo_arrowPivot { rot_speed = NeedleSpeed });
        needle.Add("needle").At(KnifeArt.DialRadius * 0.35f, 0).AddSprite(KnifeArt.Needle, KnifeArt.DialRadius * 0.95f);
    }

    static Template CutEffect => () =>
    {
        var effect = new Node("wm_fx").With(new Expiry { Seconds = 1.2f });
        effect.Add(KnifeTags.Sparks).Add(new Particles
        {
            Style = Effects.Sparks(Color.White, Palette.Cream, Palette.Gold) with { Burst = 14, Gravity = 6, Drag = 2, Life = (0.3f, 0.6f) },
            Order = Effects.Order,
        });
        effect.Add("ring").Add(new Particles { Style = Effects.Ripple(Color.White) with { Size = (1.2f, 1.2f) }, Order = Effects.Order });
        return effect;
    };
}
