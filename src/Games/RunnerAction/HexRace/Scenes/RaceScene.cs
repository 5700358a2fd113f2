/*
 * Assembles the race by handing each step's result to the next. Build makes the controller node
 * first, because the land spawner and the race controller are both added to it. The course gives
 * the goal, and the steering gives the pivot that the player and the camera follow. The land
 * spawner needs that goal and the player, and makes the bots while it is being filled in. The
 * controller comes last, since it ties together the land, the camera's pivot and the canvas.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The race: one scene, reloaded with a new field each time.</summary>
static class RaceScene
{
    const float Gravity = 25;
    /// <summary>
    /// Serves as both the fog's far value and the camera's Far, so that things fade out before they
    /// are cut off. Keep the two tied together.
    /// </summary>
    const float SightDistance = 115;

    public static readonly Look Look = new()
    {
        BackdropTop = Palette.Sky.Lighter(0.35f),
        BackdropBottom = Color.White,
        LightDirection = new(0.25f, -0.9f, 0.3f),
        SkyAmbient = new(0.74f, 0.74f, 0.78f),
        GroundAmbient = new(0.74f, 0.68f, 0.7f),
        Light = new(0.42f, 0.4f, 0.36f),
        Fog = (48, SightDistance),
    };

    // Places on the start, across and ahead: the fox in the middle, the elephant a little in front.
    static readonly Vector2 FoxStart = new(0, -2);
    /// <summary>
    /// X is the distance across and Y the distance ahead of Course.StartZ: the elephant stands 1.4
    /// to the side at StartZ + 5, which is 7 ahead of the fox at StartZ - 2.
    /// </summary>
    static readonly Vector2 PandaStart = new(-3.4f, 0), PigStart = new(3.4f, 0), ElephantStart = new(-1.4f, 5);

    /// <summary>
    /// Measured from the camera's pivot, not from the world: 8 up and 11.5 behind, aimed at a point
    /// 7 ahead.
    /// </summary>
    static readonly Vector3 CameraOffset = new(0, 8, -11.5f), CameraAim = new(0, 0, 7);
    const float FieldOfView = 62;

    public static void Build(Scene scene)
    {
        var con = scene.Add("con").Tagged(Tags.Controller);
        scene.Look = Look;
        scene.Game.Physics.Gravity = Vector3.Down * Gravity;
        RaceLayers.Separate(scene.Game.Physics.Layers);

        var goal = Course.Build(scene);
        var turnPivot = AddSteering(scene);
        var player = AddRacer(scene, RacerTemplates.Player(turnPivot), FoxStart);
        var land = AddLand(scene, con, goal, player);
        AddController(con, land, AddCamera(scene, con, turnPivot, player), scene.AddCanvas());
    }

    /// <summary>
    /// The bots join the scene while this initializer runs, so they exist before the spawner is
    /// added to the controller node. Each bot passes a function for its own crown class, because
    /// the crown and the model that the class needs are made only inside RacerTemplates.Bot.
    /// </summary>
    static scr_qi_landSpawner AddLand(Scene scene, Node con, Node goal, Node player) => con.Add(new scr_qi_landSpawner
    {
        hex_prefab = Course.FieldTile,
        hex_mount_prefab = Course.Cliff,
        hex_level_distance = Course.Rows,
        starting_floor_level = Course.FloorLevel,
        yy = Course.FloorLevel,
        mount_col = Course.CliffColor,
        win_hex = goal,
        player = player,
        bot1 = AddRacer(scene, RacerTemplates.Bot(Animals.Panda, Palette.Mint, (crown, model) =>
            new scr_qi_bot1_crown { crown = crown, model = model }), PandaStart),
        bot2 = AddRacer(scene, RacerTemplates.Bot(Animals.Pig, Palette.Gold, (crown, model) =>
            new scr_qi_bot2_crown { crown = crown, model = model }), PigStart),
        bot3 = AddRacer(scene, RacerTemplates.Bot(Animals.Elephant, Palette.Pink, (crown, model) =>
            new scr_qi_bot3_crown { crown = crown, model = model }), ElephantStart),
    });

    /// <summary>Stands a racer on the start, at a place across the course and ahead of the start line.</summary>
    static Node AddRacer(Scene scene, Node racer, Vector2 place) => scene.Add(racer.At(
        place.X, Course.FloorLevel + racer.Get<SphereCollider>().Radius, Course.StartZ + place.Y));

    // The order matters: the follower moves before the pivot reads it.
    static Node AddSteering(Scene scene)
    {
        // The ball moves in OnFrame and the other two in OnLateFrame, so both read where this
        // frame's drag has put it. The pivot turns by the gap between ball and follower, and the
        // turn dies away as the follower catches up.
        var ball = scene.Add("conBall").With(new scr_slideLR_controls());
        var follower = scene.Add("conBall_lag").With(new scr_qi_conBallLag { conBall = ball });
        return scene.Add("turn_ball").With(new scr_qi_conDisplay { conBall = ball, conBall_lag = follower });
    }

    static scr_qi_turnCamBall AddCamera(Scene scene, Node con, Node turnPivot, Node player)
    {
        var camera = scene.AddCamera(at: CameraOffset, lookingAt: CameraAim, fieldOfView: FieldOfView);
        camera.Far = SightDistance;
        var pivot = scene.Add("cam_turn_ball");
        // The camera joins the pivot while the pivot still stands at the origin, so that its
        // offset from the origin becomes its offset from the pivot. Only then is the pivot moved
        // to the player, taking the camera along.
        camera.Node.SetParent(pivot);
        var follower = pivot.At(player.Position).Add(new scr_qi_turnCamBall { turn_ball = turnPivot, player = player });
        camera.Node.Add(new WinnerFraming { Con = con });
        return follower;
    }

    static void AddController(Node con, scr_qi_landSpawner land, scr_qi_turnCamBall cameraPivot, Node canvas)
    {
        RaceHud.AddTrack(canvas, land);
        RaceHud.AddHint(canvas);
        // The glow is built onto land.player, so the land must be ready by now. Both verdicts are
        // made without a button of their own, and the win without confetti, because those are
        // added here separately and handed to the controller.
        var race = con.Add(new scr_qi_con_global
        {
            cam_turn_ball = cameraPivot,
            win_glow = RacerTemplates.AddGlow(land.player),
            confetti = canvas.AddConfetti(),
            win_UI = canvas.AddVerdict(Verdict.Win(button: null) with { Name = "win_UI", Confetti = false }).Screen,

            // The loss sits low, so that the winner and the trophy stay in sight above it.
            lost_ui = canvas.AddVerdict(Verdict.Loss(button: null) with { Name = "lost_ui", Y = Outcomes.LowBannerY }).Screen,
            button_nextRace = canvas.AddResultButton("button_nextRace", "NEXT RACE", Palette.Leaf).Node,
            button_tryAgain = canvas.AddResultButton("button_tryAgain", "TRY AGAIN", Palette.Violet).Node,
        });
        // A win and a loss go on through the same handler, so any difference between them has to
        // be settled inside it.
        race.button_nextRace.Get<Button>().Clicked += race.next_level_clicked;
        race.button_tryAgain.Get<Button>().Clicked += race.next_level_clicked;
    }
}
