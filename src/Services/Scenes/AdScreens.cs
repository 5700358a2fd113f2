/*
 * Builds the nodes that play the ad network's part: a banner strip, one full-screen card, a
 * consent dialog and the debugger, all hidden at first. AddStandIn puts them under the SDK's node
 * and joins them in one AdMediationStandIn, which HubTemplate passes to the ads manager as its
 * SDK. AddBannerBackdrop and AddOverlay take the hub itself, because their sprites belong to
 * AdsManager, which switches the overlay on and off around an interstitial. Layer decides what
 * covers what, so the card hides the overlay and the strip lies on its backdrop.
 */
namespace PocketArcade.Services;

/// <summary>Builds the ad stand-in with its banner, card and consent screen, and the two images of the ads manager.</summary>
static class AdScreens
{
    // Low, because games keep their main buttons near the bottom edge.
    const float BannerHeight = 60;
    /// <summary>
    /// The offset from the view's centre that rests the banner on the bottom edge: at a height of
    /// 1920 it is (60 - 1920) / 2 = -930, so the banner's centre lies 30 above the edge.
    /// </summary>
    const float BannerY = (BannerHeight - Screen.Height) / 2;
    const float CornerY = 840;
    const float FooterY = -690;
    const float CardTextWidth = 960;

    // What one showing of each house ad pays, in dollars: small, and in the order that real formats pay.
    const double BannerRevenue = 0.0005;
    const double InterstitialRevenue = 0.008;
    const double RewardedRevenue = 0.015;

    static readonly Drawing Ledge = new(8, 8, pen => pen.Fill(Shape.Rect(-1, -1, 10, 10), Palette.Ink));
    static readonly Drawing Shade = new(90, 160, pen =>
        pen.Fill(Shape.Rect(-1, -1, 92, 162), Color.White, new Color(0.5f, 0.45f, 0.7f)));

    public static AdMediationStandIn AddStandIn(Node node)
    {
        // Both full-screen formats get this one card, so it must exist before either and can carry
        // only one ad at a time.
        var card = AddCard(node);
        return node.Add(new AdMediationStandIn
        {
            banner = AddBanner(node),
            interstitial = node.Add(
                new FullScreenStandIn { Format = "Interstitial", Revenue = InterstitialRevenue, card = card }),
            rewarded = node.Add(
                new FullScreenStandIn { Format = "Rewarded", Revenue = RewardedRevenue, card = card, GivesReward = true }),
            consent = AddConsent(node),
            debugger = AdDebuggerScreen.Build(node),
        });
    }

    /// <summary>
    /// The strip is 8 less high than this ledge, which therefore shows 4 units above and below it.
    /// </summary>
    public static SpriteRenderer AddBannerBackdrop(Node hub) => hub.AddScreen("iBanner", Layer.BannerBackdrop)
        .At(Screen.Center.X, BannerHeight / 2)
        .AddSprite(Ledge, new Vector2(Screen.Width, BannerHeight));

    public static SpriteRenderer AddOverlay(Node hub)
    {
        var overlay = hub.AddScreen("iInterstitial", Layer.AdOverlay);
        // Takes taps and keys for the whole view, so that the game gets none during the break.
        overlay.Add(new PointerArea { Size = Screen.Size, BlocksKeys = true });
        overlay.Add("badge").At(0, 110).AddSprite(Icons.Video, 240).Node.AddPopIn(Clips.Pulse());
        overlay.Add("caption").At(0, -80).Translated().AddLabel("Ad break", 88, maxWidth: 900);
        return FadingIn(overlay).AddSprite(Sprites.Square, Screen.Size, Palette.Ink.WithAlpha(0.85f));
    }

    static BannerStandIn AddBanner(Node sdk)
    {
        // Along the 940 wide strip the icon spans -448 to -400, the slogan at most -380 to 290,
        // and the tag, 200 * 0.78 = 156 wide, 306 to 462. Changing one width means checking its
        // neighbours.
        var size = new Vector2(940, BannerHeight - 8);
        var strip = FadingIn(sdk.AddScreen("AdBanner", Layer.Banner)).At(Screen.Center + new Vector2(0, BannerY));
        var face = strip.AddSprite(Sprites.Rounded(size.X, size.Y, 16));
        AddAdTag(strip, new(size.X / 2 - 86, 0)).Scaled(0.78f);
        // The component sits on the SDK's node, so it is not switched off with the strip.
        return sdk.Add(new BannerStandIn
        {
            Format = "Banner",
            Revenue = BannerRevenue,
            strip = strip.Add(new Button { Size = size }),
            face = face,
            icon = strip.Add("picture").At(46 - size.X / 2, 0).AddSprite(Icons.Star, 48),
            slogan = strip.Add("slogan").At(-45, 0).AddLabel("", 34, maxWidth: size.X - 270),
        });
    }

    static AdCard AddCard(Node sdk)
    {
        var card = FadingIn(sdk.AddScreen("AdCard", Layer.AdCard))
            .With(new PointerArea { Size = Screen.Size, BlocksKeys = true });
        var (show, picture) = AddShowcase(card);
        AddAdTag(card, new(0, CornerY));
        var (ring, countdown) = AddCountdown(card);
        var (pending, collect) = AddRewardFooter(card);
        var close = card.AddButton("bAdClose", new(420, CornerY), 130, Palette.Coral, Icons.Cross);
        close.Node.AddPopIn();
        // The link is 700 square around y = 230, so it ends at 580, well below the close button,
        // whose lower edge is at 840 - 65 = 775.
        return card.Add(new AdCard
        {
            backdrop = card.AddSprite(Shade, Screen.Size),
            picture = picture,
            ring = ring,
            countdown = countdown,
            title = card.Add("title").At(0, -200).AddLabel("", 124, maxWidth: CardTextWidth),
            slogan = card.Add("slogan").At(0, -335).AddLabel("", 60, Palette.Cream, maxWidth: CardTextWidth),
            rewardPending = pending,
            bAd = show.Add(new Button { Size = new(700, 700) }),
            bClose = close,
            bCollect = collect,
        });
    }

    /// <summary>The advert's picture on turning rays; the whole of it is the ad's link.</summary>
    static (Node Show, SpriteRenderer Picture) AddShowcase(Node card)
    {
        var show = card.Add("show").At(0, 230);
        show.Add("rays").AddSprite(Sprites.Rays, 1300, Color.White.WithAlpha(0.5f)).Node.AddPopIn(Clips.Spin(14));
        var picture = show.Add("picture").AddSprite(Icons.Star, 480);
        picture.Node.AddPopIn(Clips.Pulse());
        return (show, picture);
    }

    /// <summary>The line that a rewarded ad shows while it runs, and the button that takes its place at the end.</summary>
    static (Node Pending, Button Collect) AddRewardFooter(Node card)
    {
        var pending = card.Add("rewardPending").At(0, FooterY).Translated();
        pending.AddLabel("Watch to the end for your reward", 50, Palette.Gold, maxWidth: CardTextWidth);
        var collect = card.AddButton("bAdCollect", new(0, FooterY), new Vector2(700, 170), Palette.Leaf, "Collect reward");
        // A button's text is on its caption node, so the language element goes there and not on
        // the button's own.
        collect.Caption.Node.Translated();
        collect.Node.AddPopIn(Clips.Pulse());
        return (pending, collect);
    }

    static (SpriteRenderer Ring, Label Seconds) AddCountdown(Node card)
    {
        var dial = card.Add("countdown").At(-420, CornerY).AddSprite(Sprites.Disc, 140, Palette.Ink.WithAlpha(0.6f)).Node;
        var ring = dial.Add("ring").AddSprite(Sprites.Ring, 128, Palette.Gold);
        ring.FillMode = FillMode.Ring;
        return (ring, dial.Add("seconds").AddLabel("", 68));
    }

    static ConsentScreen AddConsent(Node sdk)
    {
        var screen = sdk.AddScreen("ConsentScreen", Layer.Consent);
        var card = screen.AddInnerDialog("consent", "Data privacy", new(900, 940), Palette.Sky);
        card.DialogTitle.Node.Translated();
        card.Add("lock").At(0, 270).AddSprite(Icons.Lock, 170);
        card.Add("question").At(0, 75).Translated().AddText("May we show ads that are chosen for you?", 56, 760).Heavy = true;
        card.Add("note").At(0, -110).Translated().AddText("You can change your answer at any time in the settings.", 42, 740);
        // AddAnswers returns the refusing button first. Both have the same type, so the compiler
        // would not notice a swap.
        var (refuse, allow) = card.AddAnswers("Consent", -325, "Refuse", "Allow");
        refuse.Caption.Node.Translated();
        allow.Caption.Node.Translated();
        return screen.Add(new ConsentScreen { bAllow = allow, bRefuse = refuse });
    }

    static Node AddAdTag(Node parent, Vector2 at)
    {
        var tag = parent.Add("adTag").At(at).AddSprite(Sprites.Rounded(200, 56), color: Palette.Ink.WithAlpha(0.6f)).Node;
        tag.Add("caption").Translated().AddLabel("AD", 40, maxWidth: 176);
        return tag;
    }

    /// <summary>
    /// Runs on unscaled time, because AdsManager may set Time.Scale to 0 while a full-screen ad
    /// shows, and a scaled fade would then stand still.
    /// </summary>
    static Node FadingIn(Node node) => node.With(new Animator(Clips.FadeIn()) { Intro = Clips.FadeInName, Unscaled = true });
}
