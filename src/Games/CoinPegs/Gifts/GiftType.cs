/*
 * Maps a gift's type number to the upgrades it can grant, one for each choice. Of looks the number
 * up by position, and a number outside the table yields a default value whose three upgrades are
 * of kind Nothing, because that is the enum's zero value. The small factories only pair a kind
 * with an amount; Upgrade.ApplyTo turns the pair into a change of a piece.
 */
namespace PocketArcade.CoinPegs;

/// <summary>What a gift does to the board for each choice.</summary>
/// <param name="HighClaim">Stands in for <paramref name="Claim"/> in the A/B variant with high goals.</param>
public readonly record struct GiftType(Upgrade Claim, Upgrade HighClaim, Upgrade Get)
{
    /// <summary>
    /// The numbers beside the rows are only labels, so inserting or removing a row in the middle
    /// shifts the meaning of the types after it.
    /// </summary>
    static readonly GiftType[] Table =
    [
        /*  0 */ new(new(UpgradeKind.DoublePower), new(UpgradeKind.DoublePower), Set(1)),
        /*  1 */ new(Add(2), Add(2), Add(2)),
        /*  2 */ new(Add(4), Add(6), Add(2)),
        /*  3 */ new(Bouncer(4), Bouncer(4), Bouncer(4)),
        /*  4 */ new(Bouncer(5), Bouncer(5), Bouncer(5)),
        /*  5 */ new(Cannon(90), Cannon(90), Cannon(90)),
        /*  6 */ new(BarPlus(1), BarPlus(1), BarPlus(1)),
        /*  7 */ new(Cannon(250), Cannon(250), Cannon(250)),
        /*  8 */ new(Add(1), Add(1), Add(1)),
        /*  9 */ new(Cannon(500), Cannon(500), Cannon(500)),
        /* 10 */ new(Set(5), Multiplier(2), Set(2)),
        /* 11 */ new(Set(4), Multiplier(1), Set(1)),
        /* 12 */ new(Set(4), Set(4), Set(2)),
        /* 13 */ new(Set(5), Multiplier(1), Set(3)),
        /* 14 */ new(Add(3), Add(3), Add(1)),
        /* 15 */ new(Add(2), Add(2), Add(1)),
        /* 16 */ new(Add(4), Multiplier(3), Add(2)),
        /* 17 */ new(Cannon(100), Cannon(100), Cannon(10)),
        /* 18 */ new(Cannon(200), Cannon(200), Cannon(20)),
        /* 19 */ new(Add(5), Add(5), Add(3)),
        /* 20 */ new(Add(4), Add(4), Add(2)),
        /* 21 */ new(Set(7), Set(9), Set(5)),
        /* 22 */ new(Add(3), Add(3), Add(1)),
        /* 23 */ new(Bouncer(4), Bouncer(9), Bouncer(1)),
        /* 24 */ new(Bouncer(5), Bouncer(20), Bouncer(2)),
        /* 25 */ new(Set(7), Multiplier(3), Set(5)),
        /* 26 */ new(Add(2), Add(3), Add(1)),
        /* 27 */ new(BarTimes(4), BarTimes(4), BarTimes(2)),
        /* 28 */ new(Cannon(250), Cannon(250), Cannon(50)),
        /* 29 */ new(Cannon(200), Cannon(200), Cannon(50)),
        /* 30 */ new(Set(9), Multiplier(4), Set(7)),
        /* 31 */ new(Set(7), Set(7), Set(3)),
        /* 32 */ new(new(UpgradeKind.Nothing), Multiplier(2), Multiplier(1)),
    ];

    /// <summary>A row of the table. Any other number changes nothing.</summary>
    public static GiftType Of(int type) => Table.ElementAtOrDefault(type);

    /// <summary>
    /// Counts from the peg's present power, up to MaxPower: below that cap, Add(2) takes 3 to 5.
    /// </summary>
    static Upgrade Add(int powers) => new(UpgradeKind.AddPower, powers);

    /// <summary>
    /// Ignores the present power, so Set(4) takes a peg of power 6 down to 4.
    /// </summary>
    static Upgrade Set(int power) => new(UpgradeKind.SetPower, power);

    /// <summary>
    /// Replaces the power as Set does, and also turns on the peg's thisIsMultiPegOrOther.
    /// </summary>
    static Upgrade Multiplier(int power) => new(UpgradeKind.MakeMultiplier, power);

    static Upgrade Bouncer(int more) => new(UpgradeKind.AddToBouncer, more);

    static Upgrade Cannon(int more) => new(UpgradeKind.AddToCannon, more);

    static Upgrade BarPlus(int more) => new(UpgradeKind.AddToBar, more);

    /// <summary>
    /// A bar at 10 goes to 40 with BarTimes(4), but only to 11 with BarPlus(1).
    /// </summary>
    static Upgrade BarTimes(int factor) => new(UpgradeKind.MultiplyBar, factor);
}
