namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>The left pill shooter: while A is held, one pill a frame streams up out of it.</summary>
public sealed class scr_vobrak_Lshooter : Behaviour
{
    public required Template pill;

    /// <summary>How hard each pill is pushed up.</summary>
    public float force_val;

    protected override void OnFrame()
    {
        if (Input.KeyHeld(Key.A))
            PillStream.Fire(this, pill, force_val);
    }
}
