namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>The meme scene's templates and figures: pills, the riders and their scooters, the flying figure and the effects.</summary>
static class MemeProps
{
    const float PillMass = 5;

    // Heavy enough to shove its way through the pills lying on its lane.
    const float ScooterMass = 300;
    const float RiderHeight = 1.5f, RiderMass = 8;
    const float FlyerHeight = 1.5f;
    const float DancerHeight = 1.7f;
    const float RingSeconds = 0.6f;

    // A push up, forwards and a little away from the camera, in the angles that the throw reads as a vector.
    static readonly Quaternion Throw = Quaternion.Euler(35, 45, 5);

    public static readonly Template LeftPill = PillOf(Palette.Coral);
    public static readonly Template RightPill = PillOf(Palette.Sky);

    // The rider stands on the deck with both hands on the bar, bobbing with the bumps.
    static readonly Clip Riding = Clip.Loop("ride", 0.7f).SpeedFrom(scr_vobrak_charman.SpeedParameter)
        .On(Figure.Torso).TurnX([10]).MoveY([0, -0.03f, 0])
        .On(Figure.Head).TurnZ([-5, 5, -5])
        .On(Figure.LeftArm).TurnX([-70]).TurnZ([12])
        .On(Figure.RightArm).TurnX([-70]).TurnZ([-12])
        .On(Figure.LeftLeg).TurnX([-14])
        .On(Figure.LeftShin).TurnX([26])
        .On(Figure.RightLeg).TurnX([10])
        .On(Figure.RightShin).TurnX([14]);

    // Held at its first pose while "spd" is 0.
    static readonly Clip Dancing = Clip.Loop("dance", 0.9f).SpeedFrom(scr_vobrak_vasku.SpeedParameter)
        .On(Figure.Torso).TurnZ([-10, 10, -10]).MoveY([0, 0.05f, 0, 0.05f, 0])
        .On(Figure.Head).TurnZ([12, -12, 12])
        .On(Figure.LeftArm).TurnZ([-150, -100, -150]).TurnX([0, -30, 0])
        .On(Figure.RightArm).TurnZ([100, 150, 100]).TurnX([-30, 0, -30])
        .On(Figure.LeftLeg).TurnZ([-15, 0, -15])
        .On(Figure.RightLeg).TurnZ([0, 15, 0]);

    static readonly Clip Flying = Clip.Loop("fly", 0.4f)
        .On(Figure.LeftArm).TurnZ([-165, -150, -165])
        .On(Figure.RightArm).TurnZ([165, 150, 165])
        .On(Figure.LeftLeg).TurnX([-10, 10, -10])
        .On(Figure.RightLeg).TurnX([10, -10, 10]);

    static readonly Template BlueDash = Effects.Once(1.4f,
        Effects.Stars(Palette.Sky, Color.White) with { Flat = false, Speed = (3, 7) },
        Effects.Puff(Palette.Sky.Lighter(0.3f)) with { Flat = false });

    static readonly Clip Spreading = Clip.Hold("spread", RingSeconds).Scale(Curve.Eased(0.4f, 2.4f, Ease.OutCubic));

    static readonly Template RedRing = () =>
    {
        var ring = new Node("redRing").With(new Expiry { Seconds = RingSeconds, FadeSeconds = RingSeconds / 2 });
        ring.Add(new Animator(Spreading) { Intro = Spreading.Name });
        ring.Add("torus").AddMesh(MemeArt.Ring, Palette.Coral).Emission = Palette.Coral.Darker(0.4f);
        return ring;
    };

    static readonly Template Zorvel = () =>
    {
        var flyer = new Node("zorvel").With(new Body { GravityScale = 0 }, new scr_vobrak_zorvel { blueDash = BlueDash });

        // It comes out turned a quarter away from the scooter, so the model turns back to face the camera.
        var model = new Figure { Shirt = Palette.Sky, Trousers = Palette.Violet, Hair = Palette.Gold }.Build("model", Flying);
        model.Get<Animator>().Idle = Flying.Name;
        flyer.Add(model.Turned(0, -90, 0).Scaled(FlyerHeight));
        return flyer;
    };

    static Template PillOf(Color cap)
    {
        var mesh = MemeArt.Pill(cap);
        return () =>
        {
            var pill = new Node("pill").With(new Body { Mass = PillMass },
                new CapsuleCollider { Radius = MemeArt.PillRadius, Height = MemeArt.PillLength, Bounce = 0.3f });
            pill.AddMesh(mesh).CastsShadow = false;
            return pill;
        };
    }

    /// <summary>A scooter that drives towards +x, with its rider, leaving from a point on the floor.</summary>
    public static Node Scooter(Scene scene, Vector3 from, Color body, Color shirt)
    {
        var scooter = scene.Add("mf").At(from + Vector3.Up * 0.6f).Turned(0, -90, 0).With(
            new Body { Mass = ScooterMass, Locks = Locks.Turn },
            new BoxCollider { Size = new(0.8f, 1, 1.9f), Center = new(0, -0.1f, 0), Friction = 0 },
            new scr_vobrak_mf { zorvel = Zorvel, redRing = RedRing });
        scooter.Add("model").Turned(0, 180, 0).AddMesh(MemeArt.Scooter(body));
        scooter.AddBlobShadow(1.6f, 1.6f, y: 0.02f - 0.6f);

        var rider = scooter.Add(scr_vobrak_mf.RiderName).At(0, 0, 0.1f).Turned(0, 180, 0)
            .With(new scr_vobrak_charman { passed_rot = Throw });
        var man = new Figure { Shirt = shirt, Trousers = Palette.Ink.Lighter(0.15f), RagdollMass = RiderMass, Jointed = true }
            .Build(scr_vobrak_charman.ModelName, Riding);
        man.Get<Animator>().Idle = Riding.Name;
        rider.Add(man.Scaled(RiderHeight));
        man.Child(Figure.Skull).Add("helmet").At(0, 0.02f).Turned(-20, 0, 0).AddMesh(MemeArt.Helmet, body);
        return scooter;
    }

    /// <summary>The dancer on its drum, still until it is set going.</summary>
    public static Node Dancer(Scene scene, Vector3 at)
    {
        var podium = scene.Add("podium").At(at).AddMesh(MemeArt.Podium).Node;
        podium.With(new BoxCollider { Size = new(1.9f, 0.58f, 1.9f), Center = new(0, 0.29f, 0) });
        podium.AddBlobShadow(2.6f, 0.6f);
        var dancer = new Figure { Shirt = Palette.Gold, Trousers = Palette.Violet.Darker(0.1f), Hair = Palette.Ink }.Build("vasku", Dancing);
        dancer.Get<Animator>().Idle = Dancing.Name;
        podium.Add(dancer.At(0, 0.58f, 0).Turned(0, 180, 0).Scaled(DancerHeight)).Add(new scr_vobrak_vasku());
        return dancer;
    }
}
