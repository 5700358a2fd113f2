namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The pieces of the columns. Each is one unit across until it sizes itself, and can only move up and down.</summary>
static class CoinTemplates
{
    const int Shards = 7;
    const float DiamondWidth = 4.6f;

    // The number may take the face's whole width, rim and all, so that four digits stay legible on the smallest coin.
    const float LabelSize = 0.5f;
    const float LabelWidth = 0.94f;

    // A column's coin is drawn, and stands, this much wider than its own unit, so that a four-digit number on the
    // smallest of them is still large enough to read. The widest coin still fits the gap between two in a new column.
    const float ColumnCoinSize = 1.12f;

    static readonly Clip HitFlash = Clip.Once(scr_kyb_coin.HitState, 0.1f).Scale([1, 1.1f, 1]).On("flash").Fade([0.8f, 0]);

    public static Node Coin() =>
        Numbered("coin", CoinArt.Face, ColumnCoinSize).With(new scr_kyb_coin { fx_logbreak = ShooterEffects.CoinBreak });

    public static Node Diamond()
    {
        var diamond = InLane("diamond", radius: 1.9f)
            .With(new scr_kyb_coinDiamond { floor_hit_fx = ShooterEffects.DiamondLanding });
        var front = AddFront(diamond, "front", lift: 0);
        front.Add("glow").AddSprite(Sprites.Glow, DiamondWidth * 2, Palette.Sky.WithAlpha(0.7f), order: -3);
        front.Add("gem").AddSprite(CoinArt.Diamond, DiamondWidth, order: 1).Node.AddAnimator(Clips.Pulse(peak: 1.08f));
        front.Add("twinkle").Scaled(4).AddEffect(Effects.Twinkle(Vector2.One, Color.White));
        return diamond;
    }

    /// <summary>A coin's body, face, label and debris, for any of the coin classes to drive.</summary>
    /// <param name="size">The coin's width, in its own units.</param>
    public static Node Numbered(string name, Sprite picture, float size = 1)
    {
        var coin = InLane(name, radius: size / 2);
        coin.AddMesh(Meshes.Cylinder(size / 2, 1.6f, sides: 20, bevel: 0), Palette.Gold.Darker(0.3f));

        var face = AddFront(coin, scr_kyb_coin.FaceName, lift: 0.9f).AddSprite(picture, 1.02f * size, order: 1).Node;
        face.Add("flash").AddSprite(Sprites.Disc, size, order: 2).Node.Opacity = 0;
        face.AddAnimator(HitFlash);

        AddFront(coin, NumberedCoin.LabelName, lift: 1).AddLabel("", LabelSize * size, maxWidth: LabelWidth * size, order: 3);
        AddShards(AddFront(coin, NumberedCoin.DebrisName, lift: 1).Hidden(), size);
        return coin;
    }

    /// <summary>A child that faces the player once its piece has been stood up.</summary>
    public static Node AddFront(Node piece, string name, float lift)
    {
        var front = piece.Add(name).At(0, lift);
        front.LocalRotation = Quaternion.Conjugate(scr_kyb_coinGenerator.PieceRotation);
        return front;
    }

    // A piece that rolled away or wedged would win or spoil the level unshot.
    static Node InLane(string name, float radius) => new Node(name).With(
        new Body { Locks = Locks.MoveX | Locks.MoveZ | Locks.Turn },
        new SphereCollider { Radius = radius, Friction = 0 });

    static void AddShards(Node debris, float size)
    {
        debris.Add(new Expiry { Seconds = 0.8f, FadeSeconds = ShooterEffects.FadeSeconds });
        for (int i = 0; i < Shards; i++)
        {
            var outward = Vector2.FromHeading(360f * i / Shards);
            var toss = outward * 10 + new Vector2(0, 20);
            var body = new Body { Velocity = toss.WithZ(0), AngularVelocity = new(0, 0, -outward.X * 9) };
            debris.Add("shard").At(outward * 0.28f * size).Turned(outward.Heading - 90).Scaled(scr_kyb_logparts.Size)
                .With(body, new scr_kyb_logparts())
                .AddSprite(CoinArt.Shard, 2.6f, order: 8);
        }
    }
}
