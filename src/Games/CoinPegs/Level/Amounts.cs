namespace PocketArcade.CoinPegs;

/// <summary>Arithmetic on values, scores and money that stops at the largest int instead of turning negative.</summary>
public static class Amounts
{
    public static int Plus(this int amount, int more) => Maths.Saturate((long)amount + more);

    public static int Times(this int amount, int factor) => Maths.Saturate((long)amount * factor);
}
