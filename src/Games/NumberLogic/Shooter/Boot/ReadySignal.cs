namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Calls the boot's ready step at once: the shooter has no service to wait for.</summary>
public sealed class ReadySignal : Behaviour
{
    protected override void OnStart() => Get<scr_kyb_vtomnityinit>().OnVantrelOmnityReady();
}
