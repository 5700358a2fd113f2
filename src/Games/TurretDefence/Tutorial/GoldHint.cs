namespace PocketArcade.TurretDefence;

/// <summary>A tutorial hand. From a while after its step is due until it is done, it shows whenever the player can pay.</summary>
sealed class GoldHint(Node hand, float delay, int price)
{
    float dueFor;

    public void Update(bool due, bool done, int gold, float delta)
    {
        if (due)
            dueFor += delta;
        hand.Active = !done && dueFor > delay && gold >= price;
    }
}
