namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>What a coin does once its walker collapses: a hundredth of a second later it leaves the stack, up and out.</summary>
public static class CoinScatter
{
    public const float Delay = 0.01f;

    /// <summary>The coin's size on its own, as it lies loose.</summary>
    public static readonly Vector3 LooseScale = new(0.20725776f, 0.017623056f, 0.20725776f);

    const float Sideways = 1.1f, UpLeast = 1.1f, UpMost = 3.1f;

    /// <summary>Runs a frame of the scatter; returns whether the coin was thrown in it.</summary>
    public static bool Step(Node coin, Game game, ref float timer, float force, Vector3 scale)
    {
        timer += game.Time.Delta;
        if (timer <= Delay)
            return false;
        coin.SetParent(null);
        coin.LocalScale = scale;
        var body = coin.Get<Body>();
        float strength = force * 60 * game.Time.Delta;
        body.AddImpulse(Throw(game.Random) * strength);
        body.AddAngularImpulse(Throw(game.Random) * strength);
        return true;
    }

    static Vector3 Throw(Dice dice)
    {
        float a = dice.Range(-Sideways, Sideways);
        float b = dice.Range(UpLeast, UpMost);
        float c = dice.Range(-Sideways, Sideways);
        return new(a, b, c);
    }
}
