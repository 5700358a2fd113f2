/*
 * The first tap lowers the stored power at once, while the map loads only when the tap's delay has
 * run out.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Declines the offer: the carried peg shrinks, and the map follows.</summary>
public sealed class scr_qo_progMergedPeg_noThanks : Behaviour
{
    readonly ContinueTap tap = new(delay: 0.7f);

    protected override void OnFrame()
    {
        if (WasTapped())
        {
            // Declining twice could shrink the peg twice, since PowerIfDeclined may subtract one
            // from the stored power: 5 would become 4, then 3.
            if (!tap.Pressed)
                Decline();
            tap.Press(Node);
        }
        if (tap.Advance(Time.Delta))
            Scene.LoadMap();
    }

    void Decline()
    {
        Store.SuperPower = MergedPegOffer.PowerIfDeclined(Store);
        Store.SetInt(CoinKeys.MergedPegClaimed, 0);
    }
}
