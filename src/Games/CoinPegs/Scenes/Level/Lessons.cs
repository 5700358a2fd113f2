/*
 * Prepares the nodes that scr_qo_tutLevel is given for the tutorial: two merge banners, a veil,
 * two gifts with a faint icon in their place, and the rays behind the old goal. LevelScene calls
 * Add once the HUD and the settings corner exist, then puts the returned component on the
 * controller's node. Nothing here decides when a lesson starts; the helpers only give each node
 * its look and its clips. Their nodes hang under "lessons", except the rays, which join the old
 * goal's root.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Builds the banners and other things that level 1 brings in one after another.</summary>
static class Lessons
{
    const float BannerWidth = 6.4f;
    const float SumY = -0.3f;

    static readonly Vector2 GiftAt = new(-0.5f, -0.55f), PrizeAt = new(-1.35f, 1.5f);

    public static scr_qo_tutLevel Add(Scene scene, OldGoal oldGoal, Node settings)
    {
        var root = scene.Add("lessons");
        var firstMerge = AddBanner(root, "Drag equal pegs together!", power: 0);
        var plus4Merge = AddBanner(root, "Merge again to make +4!", power: 1);
        // Separate parents let one gift's group be switched without the other. The gifts share a
        // place but not a prize: the control gift holds a stud that adds 2^4 = 16 to the coin, the
        // variant one a stud that multiplies it by 2^1 = 2.
        var (controlGifts, variantGifts) = (root.Add("control_gifts"), root.Add("variant1_gifts"));
        return new()
        {
            GOAL_GROUP = oldGoal.Root,
            goalGroupSunRay = AddSunRay(oldGoal.Root),
            darkBG = AddVeil(root),
            firstMergeBanner = firstMerge.Node,
            firstMergeBannerSprite = firstMerge,
            newArtStyleFirstMergeBanner = HudArt.Banner(Palette.Pink),
            plus4MergeBanner = plus4Merge.Node,
            plus4MergeBannerSprite = plus4Merge,
            newArtStylePlus4MergeBanner = HudArt.Banner(Palette.Mint),
            // Only the old art ever brings its menu back, and the new art must not lose its mute button.
            groupMenuButtons = scene.Game.NewArt ? root.Add("groupMenuButtons") : settings,
            progGiftIcon = AddGiftIcon(root),
            ABtest3_control_gifts = controlGifts,
            ABtest3_variant1_gifts = variantGifts,
            gift = controlGifts.Add(FirstGift(number: 10, PegTemplates.Fixed(PrizeAt.X, PrizeAt.Y, power: 4))),
            gift_ABtest3_variant =
                variantGifts.Add(FirstGift(number: 11, PegTemplates.Multiplier(PrizeAt.X, PrizeAt.Y, power: 1))),
        };
    }

    static Node FirstGift(int number, Node prize) =>
        Gifts.PieceOrMoney(number, GiftAt, hitPoints: 20, prize, money: 20).WithHint().Hidden();

    // It waits, faintly, where the gift will come.
    static Node AddGiftIcon(Node parent) => parent.Add("progGiftIcon").At(GiftAt, 1).AddPopIn(Clips.Pulse()).Node
        .AddSprite(GiftArt.Icon, Gifts.Size, Color.White.WithAlpha(0.4f), Orders.PegBase).Node;

    // It covers the funnel and the piggy bank, where no peg can be put anyway.
    static SpriteRenderer AddBanner(Node parent, string words, int power)
    {
        var banner = parent.Add("banner").At(0, -2.4f, -2);
        banner.Add("words").At(0, 0.45f).AddLabel(words, 0.44f, maxWidth: BannerWidth - 0.7f, order: Orders.Banner + 1);
        // This peg slides over the second one, so it needs the higher order: its bar and number
        // take Banner + 3 and + 4, above the second's + 1 and + 2.
        AddPeg(banner, "first", -1.9f, power, order: Orders.Banner + 3);
        AddPeg(banner, "second", -0.35f, power);
        banner.Add("arrow").At(0.75f, SumY).Turned(-90).AddSprite(Icons.Arrow, 0.55f, order: Orders.Banner + 1);
        AddPeg(banner, "sum", 1.85f, power + 1);
        // MoveX is an offset: -1.9 + 1.55 = -0.35 lays the first peg on the second at 55% of the
        // loop, about 1 second in. The sum swells around that moment, and the slide ends back at 0
        // so that the loop repeats without a jump.
        banner.AddPopIn(
            Clip.Loop("show", 1.8f).On("first").MoveX(Curve.Keys((0.2f, 0), (0.55f, 1.55f), (0.85f, 1.55f), (1, 0)))
                .On("sum").Scale(Curve.Keys((0.5f, 1), (0.62f, 1.3f), (0.8f, 1))),
            Clips.PopOut("mergeBannerOutro"));
        return banner.AddSprite(HudArt.Banner(Palette.Violet), BannerWidth, order: Orders.Banner);
    }

    /// <summary>
    /// The number shown is 1 &lt;&lt; power, so the banner built with power 1 reads +2, +2 and +4.
    /// AddBanner also asks for power + 1, which must still be an index of PegColors.Bars.
    /// </summary>
    static void AddPeg(Node banner, string name, float x, int power, int order = Orders.Banner + 1)
    {
        var peg = banner.Add(name).At(x, SumY).AddSprite(PegArt.Bar, 1.25f, PegColors.Bars[power], order).Node;
        peg.Add("number").AddLabel($"+{1 << power}", 0.4f, order: order + 1);
    }

    static Node AddVeil(Node parent) => parent.Add("darkBG").At(0, Layout.ViewCenterY, 1.6f)
        .With(new Animator(Clips.FadeIn()) { Intro = Clips.FadeInName })
        .AddSprite(Sprites.Square, Layout.ViewSize * 1.1f, Palette.Ink.WithAlpha(0.45f), Orders.LessonVeil).Node;

    static Node AddSunRay(Node goal)
    {
        var sunRay = goal.Add("sunRay").At(0, 0, 0.4f).AddSprite(Sprites.Rays, 6, Palette.Gold, Orders.Hud - 1).Node;
        // The scale is 0 at both ends, so the rays grow from nothing and leave nothing in view.
        // The 3 seconds equal the length of OldGoal's GOAL_INTRO.
        var shine = Clip.Hold("shine", 3).TurnZ(Curve.Linear(0, -120)).Scale(Curve.Keys((0, 0), (0.2f, 1), (0.8f, 1), (1, 0)));
        return sunRay.With(new Animator(shine) { Intro = shine.Name });
    }
}
