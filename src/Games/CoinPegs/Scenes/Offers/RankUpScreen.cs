/*
 * Builds a full-view screen that is parked 16 units down until its intro clip plays, and a small
 * portrait that lies outside it and so stays in view. The veil and the continue button hang on the
 * screen itself, while the ribbon, portrait, star and slots hang on "content", which the clips
 * scale. Add links the screen and the booster both ways, so the booster has to be built first.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Builds the endless scene's rank-up screen, and the small portrait that stays beside the board.</summary>
static class RankUpScreen
{
    const float Offset = -16;
    const float PictureY = 1.5f;
    const float StripY = -2.35f, StripPitch = 1.32f;
    const int Order = Orders.RankUp;

    static readonly Vector2 ButtonSize = new(4.2f, 1.3f);

    /// <summary>
    /// The one-key move puts the screen in place at once, and it is opaque after half of 0.45 s.
    /// The tracks after On act on the child of that name, so the node called "content" must keep
    /// it.
    /// </summary>
    static readonly Clip Intro = Clip.Hold("RankUpIntro", 0.45f).MoveY([-Offset]).Fade(Curve.Keys((0, 0), (0.5f, 1)))
        .On("content").Scale(Curve.Eased(0.4f, 1, Ease.OutBack));

    /// <summary>
    /// The screen stays put while it fades and is sent back in the last 1%, so the veil keeps
    /// taking taps until then.
    /// </summary>
    static readonly Clip Exit = Clip.Hold("RankUpExit", 0.22f).MoveY(Curve.Keys((0.99f, -Offset), (1, 0))).Fade([1, 0])
        .On("content").Scale([1, 0.8f]);

    public static Node Add(Scene scene, scr_qo_booster booster)
    {
        var screen = scene.Add("RankUpScreen").At(0, Layout.ViewCenterY, Depths.RankUp).Parked(Offset)
            .With(new Animator(Intro, Exit));
        screen.Add(PopUpParts.Veil("veil", Order, alpha: 0.94f));
        var content = screen.Add("content");
        content.Add("ribbon").At(0, 4.6f).AddSprite(WinArt.Ribbon, 6.8f, order: Order + 3).Node
            .Add("title").At(0, 0.2f).AddLabel("YOUR RANK", 0.68f, order: Order + 4);
        content.Add("note").At(0, -3.55f)
            .AddLabel("Boost the piggy bank to meet the next!", 0.32f, Palette.Cream, 6.6f, Order + 4);
        // This node is used twice: by the screen's own component and by the small portrait beside
        // the board.
        var picture = content.Add("spr_rankPic").At(0, PictureY).AddSprite(RankArt.Unknown, 3.7f, order: Order + 3).Node;
        AddContinueButton(screen);

        screen.Add(new scr_qo_rankUpSreen
        {
            booster = booster,
            rankPic = RankArt.Portraits,
            qPic = RankArt.Unknown,
            spr_rankPic = picture,
            rank_txt = AddNumber(content),
            spr_sunray = AddSunRay(content),
            fx = AddBurst(content, Effects.Sparks(Palette.Gold, Color.White) with { Burst = 14 }, scale: 3),
            fx2 = AddBurst(content, Effects.Stars([.. Palette.Accents]) with { Burst = 40, Size = (0.08f, 0.18f) }, scale: 3.4f),
            sprChar1 = AddSlot(content, -2),
            sprChar2 = AddSlot(content, -1),
            sprChar3 = AddSlot(content, 0),
            sprChar4 = AddSlot(content, 1),
            sprChar5 = AddSlot(content, 2),
        });
        // It sits on the booster's node and holds both sides, which is why it is added after the
        // screen is complete.
        booster.Node.Add(new scr_qo_endlessBoosterClose { booster = booster, rankUp = screen });
        scene.Add("profileRankPic").At(-Layout.MarginX, 4.85f, Layout.ButtonZ)
            .With(new scr_qo_profileRankPic { spr_rankPic = picture })
            .AddSprite(RankArt.Unknown, 1.1f, order: Orders.Hud);
        return screen;
    }

    /// <summary>
    /// The star overlaps the portrait's lower part, at 1.5 - 2.05 = -0.55, and is drawn one above
    /// it, with the number on top.
    /// </summary>
    static Label AddNumber(Node content) => content.Add("star").At(0, PictureY - 2.05f)
        .AddSprite(Icons.Star, 1.7f, order: Order + 4).Node
        .Add("rank_txt").At(0, -0.04f).AddLabel("", 0.62f, maxWidth: 0.85f, order: Order + 5);

    static Node AddSunRay(Node content)
    {
        // Two nodes with an animator each: this one plays the opening swell, and its child turns
        // without end.
        var sunRay = content.Add("sunRay").At(0, PictureY)
            .With(new Animator(Clip.Once("sunray_initial", 1.2f).Scale([1, 1.4f, 1.15f, 1])));
        sunRay.Add(PopUpParts.Rays("rays", 8.5f, Palette.Violet.Lighter(), Order + 1));
        return sunRay;
    }

    /// <summary>
    /// Order + 2 puts the burst between the rays at +1 and the portrait at +3.
    /// </summary>
    static Node AddBurst(Node content, ParticleStyle style, float scale) =>
        content.Add("burst").At(0, PictureY).Scaled(scale).AddEffect(style, Order + 2).Node;

    /// <summary>
    /// Places -2 to 2 give x from -2.64 to 2.64. With a pitch of 1.32 and a width of 1.22, a gap of
    /// 0.1 is left between neighbours.
    /// </summary>
    static SpriteRenderer AddSlot(Node content, int place) =>
        content.Add("slot").At(place * StripPitch, StripY).AddSprite(RankArt.Unknown, 1.22f, order: Order + 3);

    static void AddContinueButton(Node screen)
    {
        var button = screen.Add("continue").At(0, -4.85f, -0.3f).Tappable(ButtonSize);
        // The press clip plays on the face, a child, so the collider on the button keeps its size.
        var face = button.Add("newContinueButton").With(new Animator(Clips.Press("rankUpContinueBtnClick")));
        face.AddSprite(HudArt.Face(ButtonSize.X, ButtonSize.Y, Palette.Leaf), ButtonSize, order: Order + 3);
        face.Add("caption").At(0, 0.05f).AddLabel("Continue", 0.58f, order: Order + 4);
        button.Add(new scr_qo_rankUpContinueBtn
        {
            dust_FX = button.Add("dust")
                .AddEffect(Effects.Puff(Palette.Cream) with { Area = new(3.5f, 0.6f, 0) }, Order + 2).Node,
            fx_shine = button.Add("shine").AddEffect(Effects.Twinkle(ButtonSize, Color.White), Order + 5).Node,
        });
    }
}
