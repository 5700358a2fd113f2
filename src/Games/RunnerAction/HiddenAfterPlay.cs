namespace PocketArcade.RunnerAction;

/// <summary>Hides its object once the joystick player has stopped playing.</summary>
public sealed class HiddenAfterPlay : Behaviour
{
    JoystickRunner player = null!;

    protected override void OnStart() => player = Scene.Get<JoystickRunner>();

    protected override void OnFrame() => Node.Active = player.playing;
}
