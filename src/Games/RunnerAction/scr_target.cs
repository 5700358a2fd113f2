namespace PocketArcade.RunnerAction;

/// <summary>An aim point for the joystick player, hidden in play.</summary>
public sealed class scr_target : Behaviour
{
    protected override void OnStart() => Get<MeshRenderer>().Enabled = false;
}
