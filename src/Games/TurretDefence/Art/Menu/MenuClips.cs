/*
 * Defines the motions of the upgrade screen, grouped into one set for each element that plays
 * them. Clips carry state names, largely from MenuStates, by which they are chosen. The In and Out
 * clips are counterparts: one has to undo what the other leaves behind.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The motions of the upgrade screen.</summary>
public static class MenuClips
{
    /// <summary>
    /// Shared by both tabs and the bow list's exit, so that they finish together.
    /// </summary>
    const float SlideSeconds = 0.3f;

    public static readonly Clip[] PriceButton =
    [
        Clip.Loop(MenuStates.TooDear, 1).Scale([0.96f]),
        Clips.Pulse(MenuStates.Affordable, peak: 1.04f),
        Clips.Press(MenuStates.Pressed),
    ];

    /// <summary>
    /// Upgrades live to the right (1) and bows to the left (-1), so on a switch both tabs travel in
    /// the same direction.
    /// </summary>
    public static readonly Clip[] UpgradesTab =
        [SlideIn(MenuStates.UpgradesIn, from: 1), SlideOut(MenuStates.UpgradesOut, to: 1)];
    public static readonly Clip[] BowsTab = [SlideIn(MenuStates.BowsIn, from: -1), SlideOut(MenuStates.BowsOut, to: -1)];

    public static readonly Clip[] BowList =
    [
        Clip.Hold(MenuStates.BowListIn, 0.45f).Scale(Curve.Eased(0.6f, 1, Ease.OutBack)),
        Clip.Hold(MenuStates.BowListOut, SlideSeconds).Scale([1, 0.6f]),
    ];

    public static readonly Clip[] Title =
    [
        Clip.Hold(MenuStates.TitleIn, 0.35f).Fade([0, 1, 1]).MoveY(Curve.Eased(-50, 0, Ease.OutBack)),
        Clip.Hold(MenuStates.TitleOut, 0.15f).Fade([1, 0]).MoveY([0, 50]),
    ];

    public static readonly Clip[] Chest =
    [
        Clip.Loop(MenuStates.ChestEmpty, 2.4f).Scale([0.92f, 0.94f, 0.92f]),
        Clip.Loop(MenuStates.ChestFull, 1.1f).MoveY([0, 16, 0, 0]).TurnZ([0, 5, -5, 0, 0]).ScaleY([1, 1.06f, 0.94f, 1]),
    ];

    /// <summary>
    /// The first clip keeps the rays turning but unseen, at fade 0, until UnlockRays shows them.
    /// </summary>
    public static readonly Clip[] InfoRays =
    [
        Clips.Spin(40).Fade([0]),
        Clip.Once(MenuStates.UnlockRays, 1.4f).Fade([1, 1, 0]).Scale(Curve.Eased(0.2f, 1.3f, Ease.OutCubic))
            .TurnZ(Curve.Linear(0, -90)),
    ];

    public static readonly Clip Swivel = Clip.Loop("swivel", 6).TurnY([-50, 50, -50]);

    /// <summary>
    /// The tint holds for the first 0.3 seconds and then fades out.
    /// </summary>
    public static Clip CardBlink(int bow) =>
        Clip.Once(MenuStates.CardBlink(bow), 0.6f).Tint(BowModels.ColorOf(bow), Curve.Keys((0, 1), (0.5f, 1), (1, 0)));

    /// <summary>
    /// Fade([1]) is needed because SlideOut leaves the tab at fade 0, and it would slide in unseen.
    /// </summary>
    static Clip SlideIn(string name, int from) =>
        Clip.Hold(name, SlideSeconds).MoveX(Curve.Eased(from * Screen.Width, 0, Ease.OutCubic)).Fade([1]);

    // It also fades once it is out of sight, which spares drawing it.
    static Clip SlideOut(string name, int to) =>
        Clip.Hold(name, SlideSeconds).MoveX(Curve.Eased(0, to * Screen.Width, Ease.OutCubic)).Fade(Curve.Keys((0.8f, 1), (1, 0)));
}
