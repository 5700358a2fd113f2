namespace PocketArcade.CoinPegs;

/// <summary>The coin, and the things that it leaves behind.</summary>
public static class CoinTemplates
{
    const float Radius = 0.17f;

    /// <summary>Three columns of these must fit down the pipe side by side.</summary>
    const float BonusRadius = 0.095f;

    static readonly Clip[] DotClips =
        [Clip.Hold("fade", 0.4f).When("fade").Fade([1, 0.45f]), Clip.Once("dotBlink", 0.4f).Scale([1, 1.7f, 1])];

    static readonly Template Shards =
        Effects.Once(0.8f, Effects.Chips(Palette.Gold, Palette.Gold.Darker()), Effects.Sparks(Color.White, Palette.Coral));

    static readonly ParticleStyle Exhaust =
        Effects.Puff(Palette.Gold, Palette.Coral, Palette.Cream) with { Burst = 0, Rate = 60, Spread = 20 };

    // One template a look, made once, by which the tails of coins that have gone are found for new ones.
    static readonly Template Tail = () => Segment(Radius * 1.3f, Palette.Cream);
    static readonly Template NewTail = () => Segment(Radius * 1.5f, Palette.Gold.Lighter(0.35f));
    static readonly Template BonusTail = () => Segment(BonusRadius * 1.3f, Palette.Cream);
    static readonly Template NewBonusTail = () => Segment(BonusRadius * 1.5f, Palette.Gold.Lighter(0.35f));

    public static Node Coin() => Create(Radius, isBonus: false);

    public static Node BonusCoin() => Create(BonusRadius, isBonus: true);

    public static Node Dot()
    {
        var dot = new Node("dot").Tagged(Tags.TrailDot).With(new scr_qo_dot());
        dot.AddSprite(Sprites.Disc, 0.08f, Palette.Cream, Orders.TrailDot);
        dot.AddAnimator(DotClips);
        return dot;
    }

    static Node Create(float radius, bool isBonus)
    {
        var coin = new Node("coin").Tagged(Tags.Coin);

        // Each thing that the coin hits brings its own bounce. With any friction it could come to rest on top of a stud.
        coin.With(new Body2D { FixedRotation = true }, new CircleCollider2D { Radius = radius, Friction = 0 });
        coin.AddSprite(PegArt.PlainCoin, radius * 2.4f, order: Orders.Coin);
        coin.Add("coin_txt").At(0, radius + 0.2f, -0.45f)
            .AddLabel("", isBonus ? 0.22f : 0.36f, Palette.Gold.Lighter(0.5f), order: Orders.Coin + 2);
        return coin.With(new scr_jb_coin
        {
            ThisIsBonusLevel = isBonus,
            newCoinSprite = Icons.Coin,
            coinSnakeSegment_prefab = isBonus ? BonusTail : Tail,
            newCoinSnakeSegment_prefab = isBonus ? NewBonusTail : NewTail,
            dot_prefab = Dot,
            multi_FX = coin.Add("multi_FX").At(0, 0, -0.5f).AddEffect(Effects.Stars(Palette.Gold, Color.White)).Node,
            saw_FX = Shards,
            rocketSprite = AddRocket(coin),
        });
    }

    static Node Segment(float width, Color color) => new Node("segment").AddSprite(Sprites.Disc, width, color).Node;

    static Node AddRocket(Node coin)
    {
        var rocket = coin.Add("rocketSprite").At(0, 0, -0.45f).AddSprite(PegArt.CoinRocket, 0.62f, order: Orders.Coin + 1).Node;
        rocket.Add("qo_rocketFX").At(0, -0.4f).Turned(180).Scaled(0.45f).AddEffect(Exhaust, Orders.Coin);
        return rocket;
    }
}
