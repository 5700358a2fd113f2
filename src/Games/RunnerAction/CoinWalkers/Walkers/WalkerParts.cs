namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>The names, layers and animation parameters by which a walker's parts find one another.</summary>
public static class WalkerParts
{
    public const string ModelHolder = "model_holder";
    public const string Model = ModelHolder + "/model";
    public const string ModelName = "model";
    public const string Outlined = "TammelCustomCharacter";
    public const string TopCoin = "top_coin";
    public const string Rest = TopCoin + "/rest";

    public const float CapsuleRadius = 0.3f, SensorRadius = 0.36f;

    /// <summary>Walkers closer than this touch: the sensor of one meets the capsule of the other.</summary>
    public const float TouchDistance = CapsuleRadius + SensorRadius;

    public const string Running = "isRunning";
    public const string Done = "isDone";
    public const string Getting = "isGetting";

    /// <summary>Walkers and their sensors, which the coins that they carry pass through.</summary>
    public const string WalkerLayer = "walker";

    /// <summary>Coins, which never push one another, so a stack freed at once falls as a shower and not a blast.</summary>
    public const string CoinLayer = "coin";

    public static readonly LayerMatrix Layers = new LayerMatrix(WalkerLayer, CoinLayer).Apart(CoinLayer, CoinLayer, WalkerLayer);
}
