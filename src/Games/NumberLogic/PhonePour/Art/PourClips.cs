/*
 * Defines the keyframed motions of the pour's figure, dispenser, labels and tick. Most state names
 * come from constants on the components that play them, so a clip and its player stay in step when
 * a name changes. Loops written out here end on the value they start from, so they repeat without
 * a jump.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The pour's animation states, by the names that its components play.</summary>
static class PourClips
{
    /// <summary>The figure works the dispenser's lever; its speed is the pour's, so it stands still while nothing pours.</summary>
    public static readonly Clip[] Character =
    [
        Clip.Loop(FigureClips.Idle, 0.5f).SpeedFrom(scr_vy_character.Speed)
            .On(Figure.Torso).TurnX([4, 14, 4])
            .On(Figure.LeftArm).TurnX([-70, -20, -70])
            .On(Figure.RightArm).TurnX([-20, -70, -20])
            .On(Figure.LeftLeg).TurnX([0, -6, 0]),
        FigureClips.Cheering.Named(scr_vy_character.Won),
        Clip.Hold(scr_vy_character.Lost, 0.5f)
            .On(Figure.Torso).TurnX([0, 8]).MoveY([0, -0.04f])
            .On(Figure.Head).TurnZ([0, 14])
            .On(Figure.LeftArm).TurnZ([0, 12])
            .On(Figure.RightArm).TurnZ([0, -12]),
    ];

    /// <summary>
    /// Pouring widens the model by 6% while shortening it by 5%, a quick squash every 0.22 s
    /// against the idle's slow 1.5% stretch.
    /// </summary>
    public static readonly Clip[] SpawnModel =
    [
        Clip.Loop(scr_vy_spawnmodel.Idle, 2).ScaleY([1, 1.015f, 1]),
        Clip.Loop(scr_vy_spawnmodel.Pouring, 0.22f).ScaleX([1, 1.06f, 1]).ScaleZ([1, 1.06f, 1]).ScaleY([1, 0.95f, 1]),
    ];

    public static readonly Clip[] Free =
    [
        Clips.PopIn("intro", 0.4f),
        Clip.Loop(scr_vy_free.Jump, 0.5f).Scale([1, 1.1f, 1]).TurnZ([0, 5, 0, -5, 0]),
    ];

    /// <summary>
    /// Both keys of "hidden" are 0, so the bill has no size until Drop plays. Drop also starts at
    /// 0, overshoots full size and settles, tilted at -4 degrees.
    /// </summary>
    public static readonly Clip[] Pay =
    [
        Clip.Hold("hidden", 0.1f).Scale([0, 0]),
        Clip.Hold(scr_vy_pay.Drop, 0.5f).Scale(Curve.Eased(0, 1, Ease.OutBack)).TurnZ([-20, 6, -4]),
    ];

    public static readonly Clip ArrowBob = Clips.Hover(0.25f, "bob", 0.9f);

    public static readonly Clip TickPop = Clip.Hold("pop", 0.4f).Scale(Curve.Eased(0.4f, 1, Ease.OutBack));
}
