namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>
/// The board's arithmetic, shared by the choices and the offers that announce them, so that an offer always shows what
/// its key pays. Every amount stops at <see cref="Limit"/> either way, which a float also holds exactly.
/// </summary>
static class Payout
{
    public const int Limit = 1 << 30;

    public static int Take(int valueUnder, int multiplier) => Clamp((long)valueUnder * multiplier);

    public static int AddTwo(int multiplier) => Clamp((long)multiplier + 2);

    /// <summary>Doubling treats 1 as 2, so that the first D is worth more than S.</summary>
    public static int Double(int multiplier) => multiplier == 1 ? 4 : Clamp(2L * multiplier);

    public static int Add(int total, int take) => Clamp((long)total + take);

    static int Clamp(long amount) => (int)Math.Clamp(amount, -Limit, Limit);
}
