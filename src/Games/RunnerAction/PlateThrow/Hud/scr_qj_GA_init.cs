namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Listens for the answer to the platform's tracking-consent prompt. No answer changes anything.</summary>
public sealed class scr_qj_GA_init : Behaviour
{
    public string Platform { get; private set; } = "";

    public void OnConsentNotDetermined() { }

    public void OnConsentRestricted() { }

    public void OnConsentDenied() { }

    public void OnConsentAuthorized() { }

    protected override void OnStart() => Platform = Game.Host.OperatingSystem;
}
