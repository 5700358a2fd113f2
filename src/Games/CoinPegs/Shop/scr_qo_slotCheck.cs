namespace PocketArcade.CoinPegs;

/// <summary>A probe on a holder slot that logs each peg coming in. The pegs do the counting themselves.</summary>
public sealed class scr_qo_slotCheck : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.PegMarker)
            Log.Info("Asdasdasdasdasd");
    }
}
