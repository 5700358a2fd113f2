namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>A piece of the broken log: on its first physics step it is flung up and away, tumbling, and leaves the holder.</summary>
public sealed class scr_log_piece : Behaviour
{
    public const string PartsLayer = "log_parts";

    static readonly Vector3 Fling = new(0, 8, 10), Tumble = new(0, 1000, -1500);

    public Node obj_global_con = null!;
    public Body rb = null!;
    public bool knives_off_done;

    protected override void OnStart()
    {
        obj_global_con = Scene.Tagged(Stage.ControllerTag);
        rb = Get<Body>();
        Node.Layer = Game.Definition.Layers[PartsLayer];
    }

    protected override void OnPhysicsStep()
    {
        if (knives_off_done)
            return;
        rb.AddImpulse(Fling);
        rb.AddAngularImpulse(Tumble);
        Node.SetParent(null);
        knives_off_done = true;
    }
}
