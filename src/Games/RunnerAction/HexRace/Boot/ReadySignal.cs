namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Lets the boot controller on the same object go on, once the title has had time to be read.</summary>
public sealed class ReadySignal : Behaviour
{
    const float TitleSeconds = 1.2f;

    protected override void OnStart() => After(TitleSeconds, Get<scr_qi_vtomnityinit>().OnVantrelOmnityReady);
}
