namespace PocketArcade.CoinPegs;

/// <summary>The 3D physics layers that make a peg count once in a slot, but three times under another peg.</summary>
public static class PegLayers
{
    public const int Marker = 8;
    public const int Pick = 9;
    public const int Feeler = 10;
    public const int Slot = 11;

    public static void SetUp(Layers layers)
    {
        layers.Ignore(Slot, Pick);
        layers.Ignore(Slot, Feeler);
    }
}
