namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

public sealed partial class Jar
{
    const int CrumbsASugar = 6;
    const float BrickLength = 0.5f;
    const float SugarSize = 0.6f;
    const float CandySize = 1.35f;

    /// <summary>How far under its wall the caption stands, clear of the spark that may rest on top.</summary>
    const float CaptionBelow = 0.42f;

    /// <summary>
    /// How far a cube on its corner reaches down, in sides: a little short, so that juice this high is sure to touch it.
    /// </summary>
    const float CornerReach = 0.69f;

    static readonly Color[] PairColors = [Palette.Gold, Palette.Mint, Palette.Pink];

    static readonly Clip[] SugarClips =
    [
        Clip.Once(BurstingSugar.Pulse, 0.16f).On("picture").Scale([1, 1.18f, 1]),
        Clip.Loop(BurstingSugar.Bob, 0.2f).On("picture").Scale([1, 1.25f, 1]).TurnZ([0, 10, -10, 0]),
    ];

    int hatPairs, walls;
    scr_vux2_brickBreak? lastWall;

    /// <summary>A sugar that multiplies strawberries, some columns wide.</summary>
    public Jar Red(float column, float y, int times, int wide = 1) =>
        Multiplier(column, y, times, wide, new scr_vux2_5xred { redBalls5X_prefab = Balls.Group(Balls.Red, times) });

    /// <summary>A sugar that multiplies blueberries, some columns wide.</summary>
    public Jar Blue(float column, float y, int times, int wide = 1) =>
        Multiplier(column, y, times, wide, new scr_vux2_2xblue { blueBalls2X_prefab = Balls.Group(Balls.Blue, times) });

    /// <summary>A sugar cube on its corner, so that nothing rests on it but a spark.</summary>
    public Jar Sugar(float column, float y)
    {
        var sugar = Fit("sugar", column, y).Turned(45).With(Layout.Slab(SugarSize, SugarSize));
        AddSugar(sugar, PropArt.SugarCube, new scr_vux2_sugar(), Tags.Sugar);
        return this;
    }

    /// <summary>A big sugar with nine blueberries inside, which join the game only when it bursts.</summary>
    public Jar Candy(float column, float y)
    {
        var candy = Fit("candy", column, y).Turned(45).With(Layout.Slab(CandySize, CandySize), new scr_vux2_sugarbig());
        candy.Add("inside").Add(new PendingFruit { FreedAt = y - CandySize * CornerReach });
        var crumbs = AddSugar(candy, PropArt.Candy, new scr_vux2_sugar(), Tags.Sugar);
        for (int i = 0; i < 9; i++)
            crumbs.Add(Balls.Blue().At((i % 3 - 1) * 0.43f, (i / 3 - 1) * 0.43f, i * 0.3f).With(new scr_vux2_bossballs()));
        return this;
    }

    public Jar Bomb(float column, float y)
    {
        var bomb = Fit("bomb", column, y).Tagged(Tags.Bomb).With(Layout.Sensor(0.6f, 0.7f), new scr_vux2_bomb
        {
            glass = blender.Glass,
            explo_fx = Bursts.Explosion,
            smoke_fx = Bursts.Smoke,
            smokeUp = Bursts.Fizzle,
        });
        bomb.Add("picture").At(0, 0.15f).Showing(PropArt.Bomb, Orders.Prop).AddAnimator(Clips.Pulse());
        bomb.Add("fuse").At(0.38f, 0.72f)
            .AddEffect(Effects.Twinkle(new(0.15f), Palette.Gold, Palette.Coral) with { Rate = 9 }, Orders.Prop + 1);
        return this;
    }

    /// <summary>
    /// A hat that catches one column, and its twin, upside down, that lets the fruit out over another.
    /// Keep the twin out of the outermost columns, where fruit would wedge between it and the wall.
    /// </summary>
    public Jar Hats(float fromColumn, float fromY, float toColumn, float toY)
    {
        var band = PairColors[hatPairs++];
        var (entry, exit) = (Fit("hat", fromColumn, fromY), Fit("hat", toColumn, toY));
        FitHat(entry.With(Layout.Sensor(0.8f, 0.4f)), exit, band, turn: 0);
        FitHat(exit.With(Layout.Sensor(0.2f, 0.1f)), entry, band, turn: 180);
        exit.Add("crown").At(0.1f, 0.1f).Add(Roller(0.36f, bounce: 0));
        return this;
    }

    /// <summary>A chute of bricks, with the button that breaks it.</summary>
    public Jar Bricks(int from, int to, float y, float buttonColumn, float buttonY)
    {
        var (start, end, endY) = Slope(from, to, y);
        var color = PairColors[walls++];
        var wall = lastWall = AddWall(Layout.Spot(start, y), Layout.Spot(end, endY), color);
        var button = Fit("button", buttonColumn, buttonY).Tagged($"button{walls}");
        button.At(button.LocalPosition.WithZ(Layout.Front)).Showing(PropArt.Button(color), Orders.Prop + 2)
            .With(new SphereCollider { Radius = 0.7f, IsTrigger = true }, new scr_vux2_breakButton { bricks_to_break = wall })
            .AddAnimator(Clips.Pulse());
        return Backstop(from, to, endY);
    }

    /// <summary>A melon full of strawberries, under a spark that rests on the last wall of bricks.</summary>
    public Jar Melon(float column, float y, float sparkY) =>
        Melon(column, y, sparkY,
            new PendingFruit { Wall = lastWall ?? throw new InvalidOperationException("Build its wall first.") });

    /// <summary>A melon under a spark that rests on a sugar cube.</summary>
    public Jar MelonUnderSugar(float column, float y, float sugarY) =>
        Sugar(column, sugarY).Melon(column, y, sugarY + 0.8f, new PendingFruit { FreedAt = sugarY - SugarSize * CornerReach });

    Jar Melon(float column, float y, float sparkY, PendingFruit inside)
    {
        Fit("melon", column, y).Showing(FruitArt.Melon, Orders.Fixture)
            .With(new SphereCollider { IsTrigger = true },
            new scr_vux2_headexplo { fx = Bursts.Pulp, marble_ball = Balls.Marble })
            .Add("inside").Add(inside);
        var spark = Fit("spark", column, sparkY).Tagged(Tags.Spark).OnLayer(Layout.AsideLayer)
            .With(new Body { Locks = Locks.All & ~Locks.MoveY }, new SphereCollider { Radius = 0.33f }, new Spark());
        spark.Add("picture").Showing(PropArt.Spark, Orders.Prop).AddAnimator(Clips.Spin(2));
        spark.AddEffect(Effects.Twinkle(Vector2.One, Palette.Gold, Color.White) with { Rate = 12 }, Orders.Prop + 1);
        return this;
    }

    /// <summary>Dresses a sugar, and returns the holder of what it bursts into.</summary>
    static Node AddSugar(Node sugar, Sprite picture, BurstingSugar behaviour, string tag)
    {
        sugar.Add("picture").Showing(picture, Orders.Prop);
        sugar.Tagged(tag).With(behaviour).AddAnimator(SugarClips);
        var crumbs = sugar.Add(BurstingSugar.Crumbs).Hidden();
        for (int i = 0; i < CrumbsASugar; i++)
        {
            crumbs.Add("crumb").At((i % 3 - 1) * 0.26f, (i / 3 - 0.5f) * 0.26f).OnLayer(Layout.AsideLayer)
                .With(new Body { Locks = Layout.InPlane }, new SphereCollider { Radius = 0.12f }, new scr_vux2_smallsugar())
                .AddSprite(PropArt.SugarCube, 0.28f, order: Orders.Prop);
        }

        return crumbs;
    }

    static void FitHat(Node hat, Node twin, Color band, float turn)
    {
        hat.Add(new scr_vux2_hat { other_hat = twin, red_ball = Balls.Red });
        hat.Add("picture").Turned(turn).Showing(PropArt.Hat(band), Orders.Prop).AddAnimator(Clips.Pulse(peak: 1.04f));
        hat.Add(scr_vux2_hat.SpawnPoint).At(0, -0.55f);
        hat.Add("remover").Tagged(Tags.Hat).With(Layout.Sensor(0.5f, 0.7f))
            .With(new scr_vux2_hatDes { anith_hat = twin, death_fx = Bursts.Magic });
    }

    Jar Multiplier(float column, float y, int times, int wide, BurstingSugar behaviour)
    {
        bool red = behaviour is scr_vux2_5xred;
        float width = wide * Layout.ColumnWidth;
        var sugar = Fit("multiplier", column, y).With(Layout.Sensor(width - 0.2f, 0.5f));
        var picture = PropArt.Multiplier(red, width * Pictures.PixelsPerUnit + 22);
        AddSugar(sugar, picture, behaviour, red ? Tags.RedMultiplier : Tags.BlueMultiplier);
        sugar.Child("picture").Add("text").At(0, 0.03f).Saying($"×{times}", 0.6f, Orders.Prop + 1);
        return this;
    }

    scr_vux2_brickBreak AddWall(Vector2 from, Vector2 to, Color color)
    {
        var wall = blender.Fittings.Add("bricks");
        int count = (int)MathF.Round(Vector2.Distance(from, to) / BrickLength);
        var step = (to - from) / count;
        Node[] bricks =
        [
            .. Enumerable.Range(0, count).Select(i => wall.Add(Layout.Along("brick", from + step * i, from + step * (i + 1)))
                .With(Layout.Slab(step.Length(), 0.3f)).Showing(PropArt.Brick, Orders.Fixture)),
        ];
        var under = new Vector2(step.Y, -step.X).Normalized;
        wall.Add(scr_vux2_brickBreak.Caption).At((from + to) / 2 + CaptionBelow * (under.Y > 0 ? -under : under))
            .Turned(MathF.Atan(step.Y / step.X) * Maths.RadToDeg)
            .Saying("break me", 0.36f, Orders.Fixture + 1, color: color);
        return wall.Add(new scr_vux2_brickBreak { bricks = bricks, fx = Bursts.Rubble });
    }
}
