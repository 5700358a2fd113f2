namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Turns into a ball of mini coins as soon as it appears.</summary>
public sealed class scr_kyb_coinGen : SizedCoin
{
    const int ScalePerMiniCoin = 3;
    const float SmallestScale = 699;
    const float LargestScale = 700;

    public required Template mini_coin_prefab;

    protected override void OnStart()
    {
        Resize(Random.Range(SmallestScale, LargestScale));
        total_mini_coins = (int)scale / ScalePerMiniCoin;
        ScatterMiniCoins(mini_coin_prefab);
        Node.Destroy();
    }
}
