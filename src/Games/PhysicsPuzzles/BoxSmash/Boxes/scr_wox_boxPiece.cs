namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>A piece of a broken crate, which flies off on its first frame: forward, either way, and up.</summary>
public sealed class scr_wox_boxPiece : Behaviour
{
    public Body rb = null!;
    public float force_val = 50;
    public float force_val_max = 80;
    public bool force_added;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnFrame()
    {
        if (force_added)
            return;
        float scale = Time.Delta * 60;
        rb.AddImpulse(Node.Forward * Random.Range(force_val, force_val_max) * scale);
        rb.AddImpulse(Node.Forward * Random.Range(-100, 100) * scale);
        rb.AddImpulse(Node.Up * Random.Range(10, 15) * scale);
        force_added = true;
    }
}
