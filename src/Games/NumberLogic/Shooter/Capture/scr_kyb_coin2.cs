namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A coin that takes a hundred hits of any strength, then bursts into mini coins.</summary>
public sealed class scr_kyb_coin2 : NumberedCoin
{
    const int ScalePerMiniCoin = 5;
    const int Hits = 100;
    const float SmallestScale = 200;
    const float LargestScale = 700;

    public required Template mini_coin_prefab;

    protected override void Prepare()
    {
        (coin_value_type, health) = (1, Hits);
        Resize(Random.Range(SmallestScale, LargestScale));
        total_mini_coins = (int)scale / ScalePerMiniCoin;
    }

    protected override void Shatter() => ScatterMiniCoins(mini_coin_prefab);

    protected override void TakeHit(int bulletValue) => health--;
}
