namespace PocketArcade.TurretDefence;

/// <summary>A tutorial hand. Once its step has been due for a while it shows whenever the player can pay, until the step is done.</summary>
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
