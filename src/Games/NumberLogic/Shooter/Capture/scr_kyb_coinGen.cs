namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Turns into a ball of mini coins as soon as it appears.</summary>
public sealed class scr_kyb_coinGen : SizedCoin
{
    const int ScalePerMiniCoin = 3;

    public required Template mini_coin_prefab;

    protected override void OnStart()
    {
        Resize(Random.Range(699f, 700f));
        total_mini_coins = (int)scale / ScalePerMiniCoin;
        ScatterMiniCoins(mini_coin_prefab);
        Node.Destroy();
    }
}
