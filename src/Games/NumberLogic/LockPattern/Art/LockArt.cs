/*
 * Builds the lock game's look in code. Colours and drawings are static fields made once, while
 * meshes, clips and templates call their builders again at each use. The clip names tie this class
 * to the behaviours: scr_zi_con and scr_zi_circle start a motion by its constant, so the animator
 * they play it on must hold the clip built under that name.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The lock game's colours, sprites, meshes and motions.</summary>
public static class LockArt
{
    public const string UnlockIcon = "unlockIcon", Shackle = "shackle";
    public const string LockShake = "lockShake", LockMove = "lockMove", EndShake = "endShake";
    public const string DotPopUp = "dotpopup", MiniSpin = "circleMiniSpin", ButtonOn = "win_b_on";
    public const string DoorLWin = "zi_doorL_win", DoorRWin = "zi_doorR_win";
    public const string DoorLTest = "dl", DoorRTest = "dr", SafeHandle = "safeHandle";

    /// <summary>
    /// Degrees that a door turns on a win; DoorClips negates it for the right door, so that the
    /// pair opens as mirror images.
    /// </summary>
    const float DoorSwing = 112;

    public static readonly (Color Top, Color Bottom) Backdrop = (Color.Hex(0x4FC8E8), Color.Hex(0x5B4CC9));

    public static readonly Color Steel = Color.Hex(0x5E5A8C);
    public static readonly Color DialFace = Color.Hex(0x3A3566);
    public static readonly Color DotIdle = Palette.Cream;
    public static readonly Color DotDrawn = Palette.Sky;
    public static readonly Color Green = Palette.Leaf;
    public static readonly Color Yellow = Palette.Gold;
    public static readonly Color Red = Palette.Coral;
    public static readonly Color PanelIdle = Color.Hex(0x4A4578);
    public static readonly Color PanelLit = Color.Hex(0x7A72C8);
    public static readonly Color MiniIdle = Color.Hex(0xB9B4E0);

    public static readonly Drawing TickBadge = Badge(Palette.Leaf, Shape.Svg("M27 52 L 43 68 L 74 33").Thick(15));
    public static readonly Drawing CrossBadge =
        Badge(Palette.Coral, Shape.Svg("M33 33 L 67 67").Thick(15) + Shape.Svg("M67 33 L 33 67").Thick(15));
    public static readonly Drawing OpenLock = new(120, 120, pen => pen
        .Toy(Shape.Circle(60, 60, 54), Palette.Leaf)
        .Fill(Shape.Svg("M44 52 V38 A16 16 0 0 1 76 38").Thick(10), Color.White)
        .Fill(Shape.Rect(32, 52, 50, 38, 9), Color.White)
        .Fill(Shape.Circle(57, 68, 6), Palette.Leaf));
    public static readonly Drawing DashedCircle =
        new(200, 200, pen => pen.Dashed(Shape.Circle(100, 100, 90), Palette.Gold, 9, 18, 12));
    public static readonly Drawing Coin = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 50, 44), Palette.Gold)
        .Stroke(Shape.Circle(50, 50, 30), Palette.Gold.Darker(0.2f), 6));

    public static Mesh Dot => Meshes.Cylinder(0.5f, 0.34f, 28, bevel: 0.1f);
    public static Mesh Mini => Meshes.Sphere(0.17f, 14);

    /// <summary>
    /// LockMove shifts only the child named by Shackle, while the other two act on the whole lock.
    /// EndShake ends on turn 0 and scale 1, which brings the lock back to rest.
    /// </summary>
    public static Clip[] LockClips =>
    [
        Clips.Wiggle(LockShake, 12),
        Clip.Hold(LockMove, 0.45f).On(Shackle).MoveY(Curve.Eased(0, 0.42f, Ease.OutBack)),
        Clip.Once(EndShake, 0.7f).TurnZ([0, 16, -16, 12, -10, 6, 0]).Scale([1, 1.15f, 1]),
    ];

    /// <summary>
    /// The keys are fractions of the clip, so the swell to 1.3 comes at 0.35 * 0.28, about 0.1 s.
    /// It starts and ends at 1, so replays leave the dot's size as it was.
    /// </summary>
    public static Clip DotPop => Clip.Once(DotPopUp, 0.28f).Scale(Curve.Keys((0, 1), (0.35f, 1.3f), (0.7f, 0.94f), (1, 1)));

    public static Clip MiniPop => Clip.Once(MiniSpin, 0.4f).Scale(Curve.Eased(0, 1, Ease.OutBack)).TurnZ([90, 0]);

    public static Clip ButtonPress => Clips.Press(ButtonOn);

    /// <summary>
    /// The names differ by side, so the flag must match the door: scr_zi_con plays DoorLWin on
    /// doorL and DoorRWin on doorR. The win swing ends at 112 or -112 degrees; the test opens by 24
    /// and returns to 0.
    /// </summary>
    public static Clip[] DoorClips(bool left) =>
    [
        Clip.Hold(left ? DoorLWin : DoorRWin, 0.8f).TurnY(Curve.Eased(0, left ? DoorSwing : -DoorSwing, Ease.OutBack)),
        Clip.Once(left ? DoorLTest : DoorRTest, 0.6f).TurnY([0, left ? 24 : -24, 0]),
    ];

    /// <summary>
    /// A full turn ends in the pose it began with, so the handle needs no reset.
    /// </summary>
    public static Clip HandleTurn => Clip.Once(SafeHandle, 0.8f).TurnZ(Curve.Eased(0, -360, Ease.InOutSine));

    /// <summary>A white place number, which stands on a green dot.</summary>
    public static Template Marker(int place) => () =>
    {
        // A marker has no expiry, unlike the badges, because scr_zi_circle keeps its markers and
        // switches them on and off.
        var marker = new Node($"marker_{place}");
        marker.AddLabel($"{place}", 0.62f, Palette.Ink);
        marker.AddPopIn();
        return marker;
    };

    public static Template Tick => () => Badged("tick", TickBadge, 0.5f);

    public static Template Cross => () => Badged("cross", CrossBadge, 0.62f);

    public static Template SmallConfetti => Effects.Once(0.6f, Effects.Confetti, Effects.Stars(Palette.Gold, Palette.Leaf));

    public static Template YellowShock => Effects.Once(0.9f, Effects.Ripple(Palette.Gold));

    static Node Badged(string name, Drawing badge, float width)
    {
        var node = new Node(name);
        node.AddSprite(badge, width, order: 5);
        node.AddPopIn();
        // The badge has to end by itself, as the dot that spawns a tick or cross keeps no
        // reference to it.
        node.Add(new Expiry { Seconds = 1.1f, FadeSeconds = 0.3f });
        return node;
    }

    /// <summary>
    /// A glyph must be laid out in this 100 by 100 field, within the disc of radius 44 round (50,
    /// 50). It is filled after the disc so that it lies on top.
    /// </summary>
    static Drawing Badge(Color color, Shape glyph) =>
        new(100, 100, pen => pen.Toy(Shape.Circle(50, 50, 44), color).Fill(glyph, Color.White));
}
