namespace PocketArcade.CoinPegs;

/// <summary>The hands and words with which level 1 teaches its three buttons. In other levels the hints are empty.</summary>
sealed class ButtonHints
{
    const float HandWidth = 0.95f;
    const float FromAbove = 135;
    const float WordsY = 2;

    /// <summary>How far right of a button's middle the hand taps it.</summary>
    public const float TapX = 0.75f;

    /// <summary>How far above a button's middle the hand taps it.</summary>
    public const float TapY = 0.2f;

    /// <summary>
    /// The hand that taps a drop button reaches in from the upper left, over the coin beside the money, so that the
    /// money's figures and sign stay in sight.
    /// </summary>
    public static readonly Vector3 DropTap = new(-TapX, TapY, -1);

    static readonly Vector2 SecondPegSpot = new(1.2f, 2.9f);

    // Above the spot that the hand drags to, and below the first peg in its ring: lower, they would sit on a board peg.
    const float SecondPlacementWordsY = 3.2f;

    public ButtonHints(Scene scene, bool isTutorial)
    {
        var root = scene.Add("hints").At(0, 0, -3);
        (Drop, BuyLeft, PlaceLeft) = (root.Add("tut1"), root.Add("tut2").Hidden(), root.Add("tut2point1").Hidden());
        (BuyRight, PlaceRight) = (root.Add("tut3").Hidden(), root.Add("tut3point1").Hidden());
        if (!isTutorial)
            return;
        AskForTap(Drop, DropTap.X, "Drop a coin!", fromLeft: true);
        AskForTap(BuyLeft, -BuyButtonTemplate.X + TapX, "Buy a peg!");
        AskForTap(BuyRight, BuyButtonTemplate.X - 0.1f, "Buy another peg!");
        AskForFirstPlacement();
        AskForSecondPlacement();
    }

    public Node Drop { get; }
    public Node BuyLeft { get; }
    public Node PlaceLeft { get; }
    public Node BuyRight { get; }
    public Node PlaceRight { get; }

    /// <summary>
    /// A hand that taps a point over and over. It comes from above, as the buttons stand at the foot of the view: from the
    /// upper right, or mirrored from the upper left.
    /// </summary>
    public static Node AddTapHand(Node parent, string name, Vector3 tip, bool fromLeft = false)
    {
        var pose = parent.Add(name).At(tip);
        if (fromLeft)
            pose.Turned(-FromAbove).Scaled(-1, 1);
        else
            pose.Turned(FromAbove);
        return pose.AddTapHint("hand", HandWidth);
    }

    static void AskForTap(Node hint, float x, string words, bool fromLeft = false)
    {
        AddTapHand(hint, "turned", new(x, Layout.ButtonY + TapY, 0), fromLeft);
        AddWords(hint, words);
    }

    static void AddWords(Node parent, string words, float y = WordsY) =>
        parent.Add("words").At(0, y).AddPopIn(Clips.Pulse()).Node.AddLabel(words, 0.5f, maxWidth: 3.8f, order: Orders.Banner);

    static void AddDragHand(Node parent, Vector3 slot, Vector2 to)
    {
        var from = Layout.Drawn(slot).XY;
        parent.AddDragHint("hand", HandWidth, to - from).At(from);
    }

    void AskForFirstPlacement()
    {
        var ring = Layout.Drawn(scr_qo_dragNdrop2.RingPosition).XY;
        PlaceLeft.Add("dottedCircle_pos").At(ring).AddPopIn(Clips.Spin(6)).Node
            .AddSprite(Sprites.DashedRing, 1.15f, Palette.Gold, Orders.Banner);
        var arrow = PlaceLeft.Add("arrow").With(new Animator(Clips.FadeOut("exit").When("exit")));
        AddDragHand(arrow, PegHolder.Left, ring);
        AddWords(arrow, "Drag it to the ring!");
    }

    // Nothing ever hides this hint, so it fades by itself.
    void AskForSecondPlacement()
    {
        AddDragHand(PlaceRight, PegHolder.Right, SecondPegSpot);
        AddWords(PlaceRight, "Put it in the coin's path!", y: SecondPlacementWordsY);
        PlaceRight.AddAnimator(Clip.Hold("show", 3.6f).Fade(Curve.Keys((0.9f, 1), (1, 0)))).Idle = "show";
    }
}
