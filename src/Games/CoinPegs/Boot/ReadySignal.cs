namespace PocketArcade.CoinPegs;

/// <summary>Tells the boot controller on the same object that it may go on. On a desktop there is nothing to wait for.</summary>
public sealed class ReadySignal : Behaviour
{
    protected override void OnStart() => Get<scr_qo_startcon>().OnVantrelOmnityReady();
}
