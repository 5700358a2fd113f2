/*
 * A coin of 600 health that loses each bullet's value, so bullets of 5 need 120 hits.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>One huge, tough coin.</summary>
public sealed class scr_kyb_coinBoss : NumberedCoin
{
    const int Toughness = 600;
    const float BossScale = 1200;

    public required Template mini_coin_prefab;

    Node log_pixels = null!;

    protected override void Prepare()
    {
        log_pixels = Node.Child(DebrisName);
        log_pixels.Active = false;
        (health, total_mini_coins) = (Toughness, 0);
        Resize(BossScale);
    }

    protected override void Shatter()
    {
        ScatterMiniCoins(mini_coin_prefab);
        // The debris is detached here because the base class destroys this node, children
        // included, right after Shatter.
        Release(log_pixels);
    }

    protected override void TakeHit(int bulletValue) => health -= bulletValue;
}
