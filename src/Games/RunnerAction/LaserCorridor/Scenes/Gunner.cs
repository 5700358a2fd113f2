/*
 * Assembles the player as a body node with a turning model inside it, which holds the figure and
 * both lasers. The controller gets that model as its rotation target, so walking swings the
 * lasers, and scr_lazerLength casts each beam along its emitter's forward. The model and laser
 * names come from the controller's constants because its death step finds them by name to switch
 * the lasers off.
 */
namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>Builds the player, with a laser at each side whose beams run the way it faces.</summary>
static class Gunner
{
    const float Height = 1.8f;
    const float ShadowWidth = 1.2f;
    const float LaserSide = 0.55f, LaserHeight = 0.95f, LaserAhead = 0.2f;
    const float MuzzleRadius = 0.22f, MuzzleAhead = 0.42f;
    const float BeamWidth = 0.09f;

    /// <summary>
    /// The figure tips almost flat, and the rise to 0.12 keeps the lying body from sinking into the
    /// floor.
    /// </summary>
    static readonly Clip Falling = Clip.Hold(LeftJoystickPlayerController.DeadState, 0.7f)
        .TurnX(Curve.Eased(0, -88, Ease.OutBounce)).MoveY([0, 0.25f, 0.12f]);

    public static Node Add(Scene scene, Joystick stick, Vector3 at)
    {
        var player = JoystickStaging.AddPlayer(scene, at);
        JoystickStaging.AddShadow(player, ShadowWidth, Height);
        var model = player.Add(LeftJoystickPlayerController.ModelName);
        // The scale goes on the figure alone, so the lasers' offsets beside it stay in unscaled
        // units.
        var figure = model.Add(Dressed()).Scaled(Height);
        AddLaser(model, LeftJoystickPlayerController.LeftLaserName, Tags.LeftEmitter, -1);
        AddLaser(model, LeftJoystickPlayerController.RightLaserName, Tags.RightEmitter, 1);

        return player.With(
            new LeftJoystickPlayerController { leftJoystick = stick, rotationTarget = model, animator = figure.Get<Animator>() },
            new scr_JQ_player());
    }

    static Node Dressed()
    {
        var figure = new Figure { Shirt = Palette.Sky, Trousers = Palette.Ink.Lighter(0.15f), Hair = Color.Clear }
            .Build(
                "figure",
                FigureClips.Walking.When(LeftJoystickPlayerController.WalkingFlag),
                FigureClips.Idling.When(LeftJoystickPlayerController.WalkingFlag, false),
                Falling);
        figure.Child(Figure.Skull).AddMesh(CorridorArt.Helmet);
        figure.Child(Figure.Skull).Add("visor").AddMesh(CorridorArt.Visor).Color = Palette.Mint;
        return figure;
    }

    // The muzzle burns a bot that walks right up to it, and tells only its own object, not the player's body.
    static void AddLaser(Node model, string name, string tag, int side)
    {
        // The tag tells scr_lazerLength which of the two sparks to move, so each side needs its
        // own.
        var laser = model.Add(name).Tagged(tag).At(side * LaserSide, LaserHeight, LaserAhead);
        laser.Add("gun").At(0, 0, -0.2f).AddMesh(CorridorArt.Laser);
        laser.With(
            new LineRenderer { Width = BeamWidth, StartColor = CorridorArt.Beam.Lighter(0.45f), EndColor = CorridorArt.Beam },
            new SphereCollider
            {
                Radius = MuzzleRadius, Center = new(0, 0, MuzzleAhead - 0.2f), IsTrigger = true, ReportsToBody = false,
            },
            new scr_lazerLength(),
            new scr_JQ_lazer());
    }
}
