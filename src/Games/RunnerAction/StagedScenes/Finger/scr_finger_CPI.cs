namespace PocketArcade.RunnerAction.StagedScenes;

/// <summary>
/// The finger in recordings: while the pointer is held, its picture shows under the pointer, at a fixed depth in front of
/// the camera. Let go, the picture hides and the finger stays where it was.
/// </summary>
public sealed class scr_finger_CPI : Behaviour
{
    public const string FingerName = "finger";

    /// <summary>How far in front of the camera the finger is placed.</summary>
    public float Zpos;

    SpriteRenderer finger = null!;

    protected override void OnStart() => finger = Node.Child(FingerName).Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (Input.ButtonHeld(Input.Fire1))
        {
            finger.Enabled = true;
            Node.Position = Scene.Camera.ToWorld(Input.Pointer, Zpos);
        }
        else
        {
            finger.Enabled = false;
        }
    }
}
