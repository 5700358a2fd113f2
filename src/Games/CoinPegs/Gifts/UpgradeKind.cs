namespace PocketArcade.CoinPegs;

/// <summary>What an <see cref="Upgrade"/> does with its amount.</summary>
public enum UpgradeKind
{
    Nothing,
    AddPower,
    SetPower,
    DoublePower,
    MakeMultiplier,
    AddToBouncer,
    AddToCannon,
    AddToBar,
    MultiplyBar,
}
