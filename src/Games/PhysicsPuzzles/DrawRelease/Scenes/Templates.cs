namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The templates that the pieces make copies of.</summary>
static class Templates
{
    /// <summary>How thick a drawn line's segments are: a little more than the line, so that what it meets looks touched.</summary>
    public const float SegmentThickness = 0.24f;

    static readonly Clip Flip = Clip.Once("coin_flip_new", 0.45f).TurnY([0, 360]);
    static readonly Clip Rest = Clip.Loop("rest", 1);

    /// <summary>One segment of a drawn line: 2 long from its origin along +z, so that its z scale is half its length.</summary>
    public static Template Segment => () => new Node("segment").Tagged(Tags.Line)
        .With(new BoxCollider { Size = new(SegmentThickness, SegmentThickness, 2), Center = new(0, 0, 1), Friction = 1 });

    public static Template StarBurst => Effects.Once(1.2f, Effects.Stars(Palette.Gold, Palette.Cream), Effects.Sparks(Palette.Gold));

    public static Template MergeBurst => Effects.Once(0.7f, Effects.Sparks(Palette.Gold, Palette.Cream), Effects.Puff(Color.White));

    public static Template Hearts => Effects.Once(0.8f, Effects.Stars(Palette.Pink, Palette.Coral));

    /// <summary>A multiplier ball, hanging until the drawing is done.</summary>
    public static Node Ball(int value)
    {
        var ball = new Node("ball").Tagged(Tags.Ball).With(
            new Body { GravityScale = 0, Locks = Constraints.ToLocks(Constraints.Flat), Mass = 1, AngularDamping = 0.3f },
            new SphereCollider { Radius = DrawArt.BallRadius, Friction = 0.4f },
            new scr_jy_ballnew { multiplier_val = value, speed = BallMergeSpeed, fx1 = MergeBurst },
            new scr_jy_ball(),
            new BallPaint(),
            new WakesWhenFreed());
        var model = ball.Add(Tags.CoinModel);
        model.AddMesh(DrawArt.Ball, DrawArt.BallColor(value)).Gloss = 0.9f;
        model.AddAnimator(Rest, Flip).Idle = "rest";
        model.Add(Tags.BallText).At(0, 0.01f, -DrawArt.BallRadius - 0.02f).AddLabel($"{value}x", 0.26f, Color.White);
        return ball;
    }

    /// <summary>
    /// How fast a ball glides into the one it merges with. The balls roll on meanwhile, so a slow glide never arrives.
    /// </summary>
    public const float BallMergeSpeed = 9;
}
