/*
 * Polls the offer button on its own node each frame and, once a reward can be taken, adds kicks to
 * the controller and clears the parent deck's offer flags; a saved switch, read at the start,
 * picks the amount, the sprite and the extra effects.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The reward of the kick deck's offer: more kicks.</summary>
public sealed class scr_qo_RVflappyClaim : Behaviour
{
    public const int Refill = 10, GenerousRefill = 30;

    const float EffectZ = -0.45f;

    public required Sprite spr_plus30;
    public required Template fx;

    int IsRVsTest2_pulled;

    protected override void OnStart()
    {
        IsRVsTest2_pulled = Store.GetInt(CoinKeys.RewardedVideos);
        if (IsRVsTest2_pulled == 1)
            Get<SpriteRenderer>().Sprite = spr_plus30;
    }

    protected override void OnFrame()
    {
        if (!Get<scr_qo_RVbutton>().TakeReward())
            return;
        var deck = Node.Parent!.Get<scr_qo_groupFlappy>();
        var counter = deck.Node.Child("UI_flappies_COUNTER");
        // Adds to the kicks that are left instead of replacing them: 2 become 12, or 32 with the
        // switch at 1.
        Scene.Controller.num_flappies += IsRVsTest2_pulled == 1 ? GenerousRefill : Refill;
        if (IsRVsTest2_pulled == 1)
        {
            Spawn(fx, new(0, counter.Position.Y, EffectZ), Quaternion.Euler(0, 90, 90), deck.Node);
            Scene.ShakeForReward();
        }
        deck.zeroFlappies = deck.showRVflappyClaim = deck.RVofferShowOnNext = false;
        counter.Animate("RV_flappy_UIcounterBlink");
    }
}
