namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Logs each press on the touch surface that it sits on.</summary>
public sealed class scr_qj_controlScreen : Behaviour
{
    protected override void OnStart() => Get<PointerArea>().Pressed += () => Log.Info($"inputPos: {Input.Pointer}");
}
