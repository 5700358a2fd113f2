namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>What every scene has: the camera, the room and, in levels, the captions and the retry button.</summary>
static class Kitchen
{
    /// <summary>Brisk, so that the last fruit lands early in the lose clock, and "Try again" stays up to be read.</summary>
    const float Gravity = 20;

    /// <summary>
    /// The solver's passes a step. Its own six and four hold a jar of 1,500 fruit no rounder than four and two do (the
    /// fruit overlap by 5 mm on average either way), and every pass over the jar's 3,000 touches counts.
    /// </summary>
    static readonly (int, int) SolverIterations = (4, 2);

    const float TopRow = 8.9f;
    const float BarWidth = 560;

    /// <summary>The caption's row on the counter's front: centred on it, clear of the window's edges below and beside.</summary>
    const float CaptionY = -9.06f;

    public static void AddRoom(Scene scene, float counterTop)
    {
        var theme = Theme.Of(scene);
        scene.Look = new() { BackdropTop = theme.Top, BackdropBottom = theme.Bottom };
        scene.AddFlatCamera(Layout.HalfHeight);
        scene.Game.Physics.Gravity = Vector3.Down * Gravity;
        scene.Game.Physics.SolverIterations = SolverIterations;
        scene.Game.Physics.Layers.Ignore(Layout.BallLayer, Layout.AsideLayer);
        scene.Add("wallpaper").Showing(theme.Wallpaper, Orders.Wall);
        float height = counterTop + Layout.HalfHeight + 0.3f;
        scene.Add("counter").Tagged(Tags.Floor).At(0, counterTop - height / 2)
            .With(new BoxCollider { Size = new(40, height, Layout.Depth) })
            .Showing(KitchenArt.Counter(MathF.Round(height * Pictures.PixelsPerUnit) + 10), Orders.Counter);
    }

    public static void AddHud(Scene scene, string caption)
    {
        scene.Add("title").At(-4.1f, TopRow).Saying($"Level {scene.Index}", 0.56f, Orders.Hud, maxWidth: 2.2f);
        scene.Add("caption").At(0, CaptionY).Saying(caption, 0.44f, Orders.Hud, maxWidth: 9.7f);
        scene.Add("retry").Tagged(Tags.Retry).At(4.6f, TopRow, Layout.Front).Showing(BlenderArt.Retry, Orders.Hud)
            .With(new SphereCollider { Radius = 0.6f, IsTrigger = true }, new scr_vux2_retryButton())
            .AddAnimator(Clip.Once(scr_vux2_retryButton.Spin, 0.8f).TurnZ([0, -360]).Scale([1, 1.25f, 1]));
        AddProgressBar(scene.Add("progress").At(0.3f, TopRow), (float)scene.Index / Progress.LastLevel);
    }

    /// <summary>A hand that points at something until the first touch.</summary>
    public static void AddHint(Scene scene, Vector2 at) =>
        scene.Add("hint").At(at).With(new FadesAtFirstTouch()).AddTapHint("hand", 1.3f);

    static void AddProgressBar(Node bar, float share)
    {
        bar.Showing(Sprites.Rounded(BarWidth + 14, 50), Orders.Hud, Palette.Ink);
        bar.Add("fill").Showing(Sprites.Bar(BarWidth, 36, Palette.Gold), Orders.Hud + 1).Get<SpriteRenderer>().Fill = share;
        bar.Add("marker").At((share - 0.5f) * BarWidth / Pictures.PixelsPerUnit, 0)
            .AddSprite(FruitArt.Strawberry, 0.7f, order: Orders.Hud + 2);
        bar.With(new scr_vux2_progBar(), new scr_vux2_progbar_hide())
            .AddAnimator(Clip.Hold(scr_vux2_progBar.Up, 0.4f).MoveY(Curve.Eased(0, 1.5f, Ease.InBack)));
    }
}
