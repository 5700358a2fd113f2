namespace PocketArcade.CoinPegs;

/// <summary>One improvement of a peg, bouncer, cannon or brick bar.</summary>
public readonly record struct Upgrade(UpgradeKind Kind, int Amount = 0)
{
    /// <param name="piece">The object that carries the component which this kind of upgrade changes.</param>
    public void ApplyTo(Node piece)
    {
        switch (Kind)
        {
            case UpgradeKind.Nothing:
                break;
            case UpgradeKind.AddToBouncer:
                piece.Get<scr_qo_bouncer>().peg_starting_number += Amount;
                break;
            case UpgradeKind.AddToCannon:
                piece.Get<scr_qo_canon>().canon_num += Amount;
                break;
            case UpgradeKind.AddToBar:
                piece.Get<scr_qo_brickBar>().brickBar_num += Amount;
                break;
            case UpgradeKind.MultiplyBar:
                piece.Get<scr_qo_brickBar>().brickBar_num *= Amount;
                break;
            default:
                var peg = piece.Get<scr_jb_peg>();
                peg.PegTwoPower = PowerAfter(peg.PegTwoPower);
                peg.thisIsMultiPegOrOther |= Kind == UpgradeKind.MakeMultiplier;
                break;
        }
    }

    /// <summary>The power that an upgrade of pegs leaves a peg with.</summary>
    public int PowerAfter(int power) => Math.Min(scr_jb_peg.MaxPower, Kind switch
    {
        UpgradeKind.AddPower => power + Amount,
        UpgradeKind.DoublePower => 2 * power,
        _ => Amount,
    });
}
