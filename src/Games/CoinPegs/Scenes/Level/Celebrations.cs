namespace PocketArcade.CoinPegs;

/// <summary>The banners and effects with which a level cheers the player on.</summary>
static class Celebrations
{
    const float Depth = -5;

    /// <summary>The banner of a genius finish, for a canvas. It leaves by itself, before the win screen comes.</summary>
    public static Node GeniusBanner()
    {
        var banner = new Node("UI_genius").At(0, 420).Hidden();
        var picture = banner.Add("geniusSprite");
        picture.Add("ribbon").At(0, -24).AddSprite(WinArt.Ribbon, 860);
        picture.Add("crown").At(0, 130).AddSprite(Icons.Crown, 190);
        picture.Add("words").AddLabel("GENIUS!", 104, Palette.Gold);
        var show = Clip.Hold("show", 3).Scale(Curve.Keys((0, 0), (0.08f, 1.15f), (0.14f, 1), (0.9f, 1), (1, 0)));
        return banner.With(new Animator(show) { Intro = show.Name }, new GeniusUILookManager_ZV { geniusSprite = picture });
    }

    public static Node GeniusEffect() => new Node("geniusFX").At(0, 2.2f, Depth).Scaled(2).Hidden().With(new Particles
    {
        Style = Effects.Stars([.. Palette.Accents]) with { Rate = 25, Duration = 2.5f },
        Order = Orders.Win,
    });

    /// <summary>What greets the goal: the piggy bank spills its coins, and the pipe gushes more.</summary>
    public static Node GoalEffect(Node pipe, bool newArt)
    {
        var effect = new Node("UI_fx").Tagged(Tags.WinEffect).At(0, 0, Depth);
        effect.Add(Obstacles.MoneyBurst(new(0, Layout.PiggyY)));
        var gush = Effects.Chips(Color.White) with
        {
            Sprite = Icons.Coin,
            Rate = 40,
            Duration = 1,
            Life = (1.1f, 1.5f),
            Size = (0.3f, 0.45f),
            Spread = 50,
        };
        effect.Add("mockPipe").With(new scr_qo_mockPipe { gamePipe = pipe })
            .Add("gush").At(0, -0.3f).Turned(180).Add(new Particles { Style = gush, Order = Orders.Win });

        // The controller dims the board only in the new art.
        if (!newArt)
        {
            effect.Add("veil").At(0, Layout.ViewCenterY, 0.9f - Depth)
                .With(new Animator(Clips.FadeIn()) { Intro = Clips.FadeInName })
                .AddSprite(Sprites.Square, Layout.ViewSize * 1.1f, Palette.Ink.WithAlpha(0.6f), Orders.Veil);
        }
        return effect;
    }

    /// <summary>Two fountains of confetti from the sides of the view, and a gentle fall of it from above.</summary>
    public static Node Confetti()
    {
        var confetti = new Node("confetti").At(0, 0, Depth).Hidden();
        foreach (int side in (int[])[-1, 1])
        {
            confetti.Add("fountain").At(3.6f * side, -3).Turned(22 * side)
                .Add(new Particles { Style = Effects.Confetti, Order = Orders.Win });
        }
        var fall =
            Effects.Confetti with { Burst = 0, Rate = 14, Speed = (0, 1), Spread = 180, Life = (3, 4), Area = new(7, 0, 0) };
        confetti.Add("fall").At(0, Layout.ViewHalfHeight).AddEffect(fall, Orders.Win);
        return confetti;
    }
}
