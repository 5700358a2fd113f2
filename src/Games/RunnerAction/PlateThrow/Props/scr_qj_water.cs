namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Water that turns grey while the living player holds the pointer down.</summary>
public sealed class scr_qj_water : Behaviour
{
    public required Color mat_blue;
    public required Color mat_grey;

    SingleJoystickPlayerController player = null!;

    protected override void OnStart() => player = Scene.Tagged(SharedTags.Player).Get<SingleJoystickPlayerController>();

    protected override void OnFrame() =>
        Get<MeshRenderer>().Color = player.playing && Input.ButtonHeld(Input.Fire1) ? mat_grey : mat_blue;
}
