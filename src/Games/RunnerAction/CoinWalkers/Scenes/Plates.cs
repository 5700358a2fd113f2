namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// The coin plate that a walker's stack is made of: a thin plate with a top coin on it, over a small ring of lower coins
/// that rises round it. Each coin has a body and a collider of its own, switched off until the walker collapses: carried,
/// a coin meets nothing, and 600 colliders carried along would each be tested against the world in every step.
/// </summary>
static class Plates
{
    public const int LowerCoins = 5;

    /// <summary>Plates in a walker's stack, so 300 coins to a walker.</summary>
    public const int PerStack = 50;

    /// <summary>How far one plate sits above the one under it.</summary>
    public const float Spacing = 0.05f;

    const float RingRadius = 0.19f, RingRise = 0.003f, TopLift = 0.022f;

    // A coin glows in its own colour, so that the stack reads bright from every side, and a coin made a shade darker
    // both shows and glows a shade darker.
    static readonly Color Tone = WalkerArt.CoinTone;

    public static readonly Template Plate = () =>
    {
        var coinLayer = WalkerParts.Layers[WalkerParts.CoinLayer];
        var plate = new Node("plate");
        plate.Add(new MeshRenderer { Mesh = WalkerArt.Plate, Color = WalkerArt.PlateGold, CastsShadow = false });
        var top = Coin(plate.Add(WalkerParts.TopCoin).At(0, TopLift, 0), coinLayer).With(new scr_xo_topCoin());

        // The lower coins' parent undoes the top coin's flat scale, so that they keep their own.
        var loose = CoinScatter.LooseScale;
        var rest = top.Add("rest").Scaled(1 / loose.X, 1 / loose.Y, 1 / loose.Z);
        for (int i = 0; i < LowerCoins; i++)
        {
            float angle = MathF.Tau * i / LowerCoins;
            var at = new Vector3(MathF.Cos(angle) * RingRadius, RingRise * i - TopLift / 2, MathF.Sin(angle) * RingRadius);
            Coin(rest.Add("coin").At(at), coinLayer).With(new scr_xo_restCoins());
        }
        return plate;
    };

    static Node Coin(Node coin, int layer)
    {
        var loose = CoinScatter.LooseScale;
        coin.Scaled(loose.X, loose.Y, loose.Z).OnLayer(layer).With(
            new BoxCollider { Size = Vector3.One, Enabled = false },
            new Body { IsKinematic = true });
        coin.Add(new MeshRenderer { Mesh = WalkerArt.Coin, Color = Tone, Emission = Tone, CastsShadow = false });
        return coin;
    }
}
