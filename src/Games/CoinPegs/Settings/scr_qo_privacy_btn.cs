namespace PocketArcade.CoinPegs;

/// <summary>The privacy button on the settings bar. It answers a tap with its click and does nothing more.</summary>
public sealed class scr_qo_privacy_btn : Behaviour
{
    protected override void OnFrame()
    {
        if (WasTapped())
            Get<Animator>().Restart("settings_click");
    }
}
