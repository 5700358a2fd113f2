/*
 * Holds the animation clips that Hud and BoardScene hand to the animators of the nodes they build.
 * Behaviours start a clip by passing its name to Restart, so a name changed here must also change
 * in the script that plays it. Where a take can win or lose money, a table has a clip for each
 * outcome, and scr_wq_taketext picks by the sign of the take.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The board's animation states, by the names that its components play.</summary>
static class BoardClips
{
    // The fly text rises from the A card to the total at the top of the view.
    const float FlyRise = 1250, FlyAcross = 340;

    /// <summary>
    /// All three offers share this table. The clips ending in 2 play for a negative take; the S and
    /// D offers use the other two.
    /// </summary>
    public static readonly Clip[] OfferText =
    [
        Clips.PopIn("takeTxtIntro").TurnZ([0, 0]),
        Clip.Once("takeTxtIntro2", 0.4f).Scale(Curve.Eased(0, 1, Ease.OutBack)).TurnZ([0, 8, -8, 4, 0]),
        Clips.PopOut("takeTxtOutro", 0.3f),
        Clip.Hold("takeTxtOutro2", 0.3f).Scale(Curve.Eased(1, 0, Ease.InBack)).TurnZ([0, -10, 10, 0]),
    ];

    /// <summary>
    /// A selected card ends with a tint of 0.35 or 0.6, so the intro keeps the tint at 0 for the
    /// next stop.
    /// </summary>
    public static readonly Clip[] Outline =
    [
        Clips.PopIn("outlineIntro").Tint(Color.White, [0, 0]).TurnZ([0, 0]),
        Clip.Hold("OutlineTakeSelected2", 0.3f).Tint(Color.White, [0, 0.7f, 0.35f]).Scale([1, 1.12f, 0.9f]),
        Clip.Hold("OutlineTakeSelected3", 0.25f).Tint(Color.White, [0, 0.7f, 0.35f]).Scale([1, 1.12f, 0.9f]),
        Clip.Hold("OutlineTakeSelected4", 0.3f).Tint(Palette.Coral, [0, 1, 0.6f]).TurnZ([0, 6, -6, 0]),
    ];

    public static readonly Clip[] KeyCap =
    [
        Clips.PopIn("AkeyIntro", 0.4f).Tint(Palette.Gold, [0, 0]),
        Clip.Hold("aKeySelected", 0.25f).ScaleY([1, 0.7f, 1]).Tint(Palette.Leaf, [0, 1, 1]),
        Clip.Hold("aKeySelected3", 0.25f).ScaleY([1, 0.7f, 1]).Tint(Palette.Sky, [0, 1, 1]),
        Clip.Hold("aKeySelected4", 0.25f).ScaleY([1, 0.7f, 1]).Tint(Palette.Coral, [0, 1, 1]),
    ];

    /// <summary>
    /// Half a second matches SettleSeconds in scr_wq_taketext, which then switches the node off.
    /// </summary>
    public static readonly Clip[] Taken =
    [
        Clip.Hold("takenIntroOutro", 0.5f).Scale(Curve.Keys((0, 0), (0.3f, 1.2f), (0.6f, 1), (1, 1))).TurnZ([-8, -8]),
        Clip.Hold("takenIntroOutro2", 0.5f).Scale(Curve.Keys((0, 0), (0.3f, 1.2f), (0.6f, 1), (1, 1))).TurnZ([0, 8, -8, 0]),
    ];

    /// <summary>
    /// From Hud's start at (-345, -610) the gain clip ends at (-5, 640), just under the total at
    /// (30, 800); the loss clip sinks by 160. Both fade to 0, because the node stays active
    /// afterwards.
    /// </summary>
    public static readonly Clip[] FlyTake =
    [
        Clip.Hold("flyTakeIntroOutro2", 0.6f).MoveY(Curve.Eased(0, FlyRise, Ease.InOutSine))
            .MoveX(Curve.Eased(0, FlyAcross, Ease.InOutSine)).Scale([0.6f, 1.4f, 1]).Fade([1, 1, 1, 0]),
        Clip.Hold("flyTakeIntroOutro", 0.6f).MoveY(Curve.Eased(0, -160, Ease.OutQuad)).Scale([0.6f, 1.3f, 1]).Fade([1, 1, 0]),
    ];

    public static readonly Clip MultBob = Clips.Bob("mult_bob", 1.5f);

    public static readonly Clip[] Prompt =
    [
        Clips.PopIn("diceroll_intro"),
        Clip.Hold("diceroll_selected", 0.2f).Scale([1, 1.1f, 0.9f]).Fade([1, 0.4f]),
    ];

    public static readonly Clip[] SpaceKey =
    [
        Clips.PopIn("space_intro", 0.4f),
        Clip.Hold("space_outro", 0.25f).ScaleY([1, 0.7f, 0.8f]).Fade([1, 1, 0.4f]),
    ];

    public static readonly Clip[] Ball =
    [
        Clip.Hold("ball_intro", 0.3f).Scale(Curve.Eased(0, 1, Ease.OutBack)),
        Clip.Hold("ball_outro", 0.2f).Scale(Curve.Eased(1, 0, Ease.InBack)),
    ];

    public static readonly Clip[] Walker =
    [
        FigureClips.Idling.Named("m_idle_A").SpeedFrom(scr_wq_player.Speed),
        FigureClips.Walking.Named("m_walk").SpeedFrom(scr_wq_player.Speed),
        FigureClips.Running.Named("m_run").SpeedFrom(scr_wq_player.Speed),
    ];
}
