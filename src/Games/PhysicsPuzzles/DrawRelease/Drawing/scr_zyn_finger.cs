namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>A finger that follows the touch while the pointer is held, a little in front of the drawing.</summary>
public sealed class scr_zyn_finger : Behaviour
{
    public const float Depth = 8;

    public float moveSpeed = 0.1f;
    public Node? ui;
    public bool slomo_on;

    SpriteRenderer finger = null!;

    protected override void OnStart() => finger = Node.Child(Tags.Finger).Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        bool held = Input.ButtonHeld(Input.Fire1);
        finger.Enabled = held;
        if (held)
            Node.Position = Scene.Camera.ToWorld(Input.Pointer, Depth);
    }
}
