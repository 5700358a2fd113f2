namespace PocketArcade.CoinPegs;

/// <summary>The booster's parts on the drop button: a bar that the drops fill, a glow once it is full, and an arrow.</summary>
sealed class BoosterMeter
{
    const float Width = 2, Height = 0.24f, Y = -0.41f;

    // The arrow points down at the button's coin, clear of the money's figures above it, however long they grow.
    static readonly Vector2 ArrowAt = new(-0.86f, 0.75f);
    const int Order = Orders.Hud + 2;

    public BoosterMeter(Node parent)
    {
        var root = parent.Add("meter").At(0, Layout.ButtonY, Layout.ButtonZ - 0.5f);
        Glow = root.Add("coinBtnGlow").At(0, 0, 0.9f).With(new Animator(Clip.Loop("glow", 0.9f).Fade([0.45f, 1, 0.45f])));
        Glow.AddSprite(BoosterArt.ButtonGlow, 3.5f, order: Orders.Hud - 1);

        Frame = root.Add("coinBtnProgBar_outer").At(-0.1f, Y)
            .AddSprite(BoosterArt.MeterFrame, new Vector2(Width, Height), order: Order).Node;
        var inside = new Vector2(Width - 0.1f, Height - 0.1f);
        Fill = Frame.Add("coinProgBar").At(-inside.X / 2, 0);
        Fill.Add("bar").At(inside.X / 2, 0).AddSprite(Sprites.Bar(266, 20, Palette.Gold), inside, order: Order + 1);

        var badge = Frame.Add("badge").At(Width / 2 + 0.04f, 0.03f).AddSprite(Icons.Star, 0.42f, Color.Grey, Order + 2).Node;
        var filler = badge.Add("coinBtn_filler").AddSprite(Icons.Star, 0.42f, order: Order + 3);
        (filler.FillMode, Filler) = (FillMode.FromBottom, filler.Node);

        Arrow = root.Add("coinArrow").At(ArrowAt).Turned(180).Faded();
        Arrow.AddSprite(Icons.Arrow, 0.5f, order: scr_qo_booster.RestingArrowOrder);
        Arrow.Add(new Animator(
            Clips.FadeOut("booster_coinArrow_start"), Clip.Loop("booster_coinArrow_bob", 0.7f).MoveY([0, 0.18f, 0]).Fade([1])));
    }

    public Node Frame { get; }
    public Node Fill { get; }
    public Node Filler { get; }
    public Node Glow { get; }
    public Node Arrow { get; }
}
