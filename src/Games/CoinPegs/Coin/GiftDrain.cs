namespace PocketArcade.CoinPegs;

/// <summary>Wears down a gift that the coin has come to rest on, so that no gift can hold a coin for ever.</summary>
sealed class GiftDrain
{
    const float RestSeconds = 0.3f;

    // The two moments of the wait at which the coin's gift is looked at.
    const float EarlyFrom = 0.08f, EarlyTo = 0.1f, LateFrom = 0.28f;
    const int DrainDivisor = 10;
    const int MostPerStep = 50;

    bool contactingGift;
    float contactingGift_time;
    scr_qo_gift? contactingGiftObject, contactingGiftObject_at1sec, contactingGiftObject_at3sec;

    public void Touch(scr_qo_gift gift) => (contactingGift, contactingGiftObject) = (true, gift);

    /// <summary>Stops the clock without resetting it: a drain that has begun goes on.</summary>
    public void Leave() => contactingGift = false;

    public void Step(float seconds)
    {
        if (contactingGift)
            Sample(seconds);
        if (contactingGift_time <= RestSeconds)
            return;
        if (contactingGiftObject_at1sec != contactingGiftObject_at3sec)
            contactingGift_time = 0;
        else if (contactingGiftObject is { IsGone: false } gift)
            gift.num_gift = Math.Max(gift.num_gift - Math.Clamp(gift.num_gift / DrainDivisor, 1, MostPerStep), 0);
    }

    // The coin is resting, not bouncing about, if it touches the same gift early and late in the wait.
    void Sample(float seconds)
    {
        contactingGift_time += seconds;
        if (contactingGift_time is > EarlyFrom and < EarlyTo)
            contactingGiftObject_at1sec = contactingGiftObject;
        if (contactingGift_time is > LateFrom and < RestSeconds)
            contactingGiftObject_at3sec = contactingGiftObject;
    }
}
