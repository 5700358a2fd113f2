namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>Builds the player, its gun and the posters that it fires.</summary>
static class Billposter
{
    public const int PosterLayer = 9;

    const string ModelName = "model";
    const float Height = 1.9f;
    const float ShadowWidth = 1.2f;
    const float PosterWidth = 0.6f;
    const float FlightSeconds = 1.2f;

    // A poster that missed the walls shrinks away at the end of its flight.
    static readonly Clip Flight = Clip.Hold("flight", FlightSeconds).On("sheet").Scale([1, 1, 1, 1, 1, 0]);

    static readonly Clip Bowing = Clip.Hold(JoystickRunner.DeadState, 0.5f)
        .On("figure").TurnY([0, 180])
        .On("mount").Scale(Curve.Eased(1, 0, Ease.InBack));

    public static Node Add(Scene scene, Joystick stick, Vector3 at)
    {
        var player = JoystickStaging.AddPlayer(scene, at);
        JoystickStaging.AddShadow(player, ShadowWidth, Height);
        var model = player.Add(ModelName).AddAnimator(Bowing).Node;
        var figure = model.Add(new Figure { Shirt = Palette.Mint }.Build("figure")).Scaled(Height);
        figure.Child(Figure.Skull).AddMesh(StreetArt.Cap);
        figure.Child(Figure.Torso).Add("backpack").AddMesh(StreetArt.Backpack);
        AddGun(model.Add("mount").At(0.5f, 1.15f, 0.35f));

        var animator = figure.Get<Animator>();
        var runner = player.Add(new scr_yk_player { singleJoystick = stick, myRotationObject = model, animator = animator });
        figure.Add(new BillposterPose { Player = runner });
        return player;
    }

    // The gun nods and wags at unrelated rates, which spreads the posters from the foot of the wall to its top.
    static void AddGun(Node mount)
    {
        mount.AddAnimator(Clip.Loop("wag", 1.93f).TurnY([-15, 11, -15]));
        var gun = mount.Add("gun").Tagged(scr_poster_shooting.AimTag).AddMesh(StreetArt.Gun).Node;
        gun.AddAnimator(Clip.Loop("nod", 0.71f).TurnX([0, -37, 0]));
        gun.Add("emitter").At(0, 0, 0.8f).Add(new scr_poster_shooting { poster_prefab = FlyingPoster });
    }

    static Node FlyingPoster()
    {
        var poster = new Node("poster").OnLayer(PosterLayer).With(
            new Body(),
            new SphereCollider { Radius = 0.15f, Friction = 0 },
            new scr_postering { flight_seconds = FlightSeconds },
            new StaysInStreet { NearKerbZ = StreetScene.NearKerbZ });
        AddSheet(poster, order: 1000);
        return poster.With(new Animator(Flight) { Intro = Flight.Name });
    }

    /// <summary>A poster stuck flat on a wall.</summary>
    public static Node Decal()
    {
        var decal = new Node("decal");
        AddSheet(decal, order: 0);
        return decal;
    }

    static Node AddSheet(Node poster, int order) =>
        poster.Add(WallCover.SheetName).With(new PosterPrint()).AddSprite(Posters.Designs[0], PosterWidth, order: order).Node;
}
