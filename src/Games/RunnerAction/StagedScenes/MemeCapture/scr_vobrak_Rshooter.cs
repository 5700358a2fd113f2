namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>The right pill shooter: as the left one, on D, and each pill is also twisted by its push, so that it tumbles.</summary>
public sealed class scr_vobrak_Rshooter : Behaviour
{
    public required Template pill;

    /// <summary>How hard each pill is pushed up.</summary>
    public float force_val;

    protected override void OnFrame()
    {
        if (!Input.KeyHeld(Key.D))
            return;
        var (node, push) = PillStream.Fire(this, pill, force_val);
        node.Get<Body>().AddTorque(push);
    }
}
