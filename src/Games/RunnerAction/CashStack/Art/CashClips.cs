namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The scene's moves: the groups' hops, the push, the camera's follow, the door and the prompt's press.</summary>
static class CashClips
{
    public const float PushSeconds = 5;
    public const float PushDistance = 6.6f;

    /// <summary>A lit group hops and swells once.</summary>
    public static Clip Hop(string name) => Clip.Once(name, 0.5f).MoveY([0, 0.4f, 0]).Scale([1, 1.08f, 1]);

    /// <summary>The figure's push: leaning in, arms out at the pusher, legs driving; it runs only as fast as "spd".</summary>
    public static readonly Clip Pushing = Clip.Loop(FigureClips.Idle, 0.7f).SpeedFrom(CashTags.Speed)
        .On(Figure.Torso).TurnX([18]).MoveY([0, -0.02f, 0])
        .On(Figure.LeftArm).TurnX([-75, -70, -75]).TurnZ([-6])
        .On(Figure.RightArm).TurnX([-70, -75, -70]).TurnZ([6])
        .On(Figure.LeftForearm).TurnX([-20])
        .On(Figure.RightForearm).TurnX([-20])
        .On(Figure.LeftLeg).TurnX([-28, 24, -28])
        .On(Figure.RightLeg).TurnX([24, -28, 24])
        .On(Figure.LeftShin).TurnX([10, 35, 10])
        .On(Figure.RightShin).TurnX([35, 10, 35]);

    /// <summary>The character and the pusher in its hands go forward to the vault.</summary>
    public static readonly Clip CharPush = Clip.Hold(scr_yf2_char.State, PushSeconds)
        .MoveZ(Curve.Eased(0, PushDistance, Ease.InOutSine));

    /// <summary>The camera follows the push in, dropping and tipping down as it goes.</summary>
    public static readonly Clip Cam2 = Clip.Hold(scr_yf2_char.CameraState, PushSeconds)
        .MoveZ(Curve.Eased(0, 3.5f, Ease.InOutSine)).MoveY(Curve.Eased(0, -0.5f, Ease.InOutSine))
        .TurnX(Curve.Eased(0, 12, Ease.InOutSine));

    /// <summary>The wheel spins the bolts back, then the door swings out on its hinge.</summary>
    public static readonly Clip DruboTurn = Clip.Hold(scr_yf2_char.DoorState, 3)
        .TurnY(Curve.Keys((0.45f, 0), (1, 100)))
        .On("slab/wheel").TurnZ(Curve.Keys((0, 0), (0.45f, 540)));

    /// <summary>The push prompt is pressed.</summary>
    public static readonly Clip PushClicked = Clip.Once(scr_yf2_push.State, 0.35f).On("all").Scale([1, 0.86f, 1.06f, 1]);
}
