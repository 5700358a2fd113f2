namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>The feed's animation states, by the names that its components play.</summary>
static class FeedClips
{
    public static Clip Tap(string name) =>
        Clip.Once(name, 0.35f).Scale(Curve.Keys((0, 0.6f), (0.5f, 1.1f), (1, 1))).Fade([0, 1, 1]);

    /// <summary>The idle state of things that wait unseen for their cue.</summary>
    public static readonly Clip Closed = Clip.Loop("closed", 1).Scale([0, 0]);

    public static readonly Clip HelpRecIn = Clip.Hold("HelpRecIn", 0.4f)
        .Scale(Curve.Eased(0, 1, Ease.OutBack)).MoveY(Curve.Eased(-120, 0, Ease.OutQuad));

    public static readonly Clip Dis = Clip.Hold("dis", 0.35f).Scale(Curve.Eased(1, 0, Ease.InBack));

    public static readonly Clip Dis2 = Clip.Hold("dis2", 2.2f)
        .Scale(Curve.Keys((0, 0), (0.12f, 1.15f), (0.2f, 1), (1, 1))).Fade(Curve.Keys((0, 1), (0.75f, 1), (1, 0)));
}
