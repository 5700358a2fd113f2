namespace PocketArcade.CoinPegs;

/// <summary>The parts that the level's bars and pop-ups have in common.</summary>
static class PopUpParts
{
    const float FingerWidth = 0.85f, FingerLean = 25;

    extension(Node node)
    {
        /// <summary>Gives the node a collider that takes taps.</summary>
        public Node Tappable(Vector2 size) => node.With(new BoxCollider { Size = size.WithZ(0.1f), IsTrigger = true });

        /// <summary>Keeps taps, and the picking of pegs, from whatever lies behind the node.</summary>
        public Node Shielding(Vector2 size) => node.OnLayer(PegLayers.Pick).Tappable(size);

        /// <summary>Makes the node unseen until a clip fades it in.</summary>
        public Node Faded()
        {
            node.Opacity = 0;
            return node;
        }

        /// <summary>Parks the node out of view, with its colliders, an offset away from where it stands.</summary>
        public Node Parked(float offset) => node.At(node.LocalPosition + Vector3.Up * offset).Faded();

        /// <summary>Adds a label that shows the words of the node's <see cref="Captioned"/> sprite.</summary>
        public Node WithCaption(Vector2 at, float size, float maxWidth)
        {
            var label = node.Add("caption").At(at).AddLabel("", size, maxWidth: maxWidth, order: node.Get<Renderer>().Order + 1);
            return node.With(new SpriteCaption { Label = label });
        }

        /// <summary>Adds a hand, unseen until one of its clips plays, whose fingertip is at a point.</summary>
        public Node AddFinger(string name, Vector2 tip, int order, params Clip[] clips)
        {
            var fromMiddle = Quaternion.Euler(0, 0, FingerLean) * (Icons.HandTip * FingerWidth).WithZ(0);
            var finger = node.Add(name).At(tip - fromMiddle.XY, -1).Turned(FingerLean).Faded();
            return finger.With(new Animator { Clips = clips }).AddSprite(Icons.Hand, FingerWidth, order: order).Node;
        }
    }

    /// <summary>Brings a parked node into view.</summary>
    public static Clip SlideIn(string name, float offset) =>
        Clip.Hold(name, 0.4f).MoveY(Curve.Eased(0, -offset, Ease.OutCubic)).Fade([1]);

    public static Clip SlideOut(string name, float offset) =>
        Clip.Hold(name, 0.28f).MoveY(Curve.Eased(-offset, 0, Ease.InQuad)).Fade(Curve.Keys((0.9f, 1), (1, 0)));

    /// <summary>A finger comes, taps twice and goes.</summary>
    public static Clip TapTwice(string name, float seconds = 1.5f) =>
        Clip.Once(name, seconds).Scale([1.15f, 0.88f, 1.1f, 0.88f, 1.15f])
            .Fade(Curve.Keys((0, 0), (0.12f, 1), (0.85f, 1), (1, 0)));

    /// <summary>A loose offer. Whoever places it adds the component that gives the reward.</summary>
    /// <param name="face">One of <see cref="OfferArt.Button"/>.</param>
    public static Node Offer(string name, Sprite face, float width, int order, scr_qo_RVbutton button, string? shownWhen = null)
    {
        var size = face.Size * (width / face.Size.X);
        float wordsWidth = size.X - size.Y * 1.2f;
        return new Node(name).AddSprite(face, size, order: order).Node.Tappable(size)
            .WithCaption(new(size.Y * 0.36f, size.Y * 0.04f), size.Y * 0.44f, wordsWidth)
            .With(new Animator(Clips.Wiggle("booster_RV_clicked", degrees: 4)), new OfferLook { ShownWhen = shownWhen }, button);
    }

    /// <summary>A loose veil over the whole view, which takes every tap.</summary>
    public static Node Veil(string name, int order, float alpha) => new Node(name).Shielding(Layout.ViewSize)
        .AddSprite(Sprites.Square, Layout.ViewSize * 1.1f, Palette.Ink.WithAlpha(alpha), order).Node;

    /// <summary>Rays that turn for ever.</summary>
    public static Node Rays(string name, float width, Color color, int order, float secondsPerTurn = 12) =>
        new Node(name).With(new Animator(Clips.Spin(secondsPerTurn))).AddSprite(Sprites.Rays, width, color, order).Node;
}
