namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The trigger of a plank: a drawn line that touches it breaks the plank into its parts.</summary>
public sealed class scr_juv_plank : Behaviour
{
    static readonly Vector3 BigTriggerSize = new(10, 8, 2);

    public Node? plank_parts;

    protected override void OnStart()
    {
        plank_parts = Node.Parent!.Child(Tags.PlankParts);
        if (Node.Name == Tags.BigTrigger)
            Get<BoxCollider>().Size = BigTriggerSize;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Line)
            return;
        plank_parts!.Active = true;
        Node.Parent!.Child(Tags.Plank).Active = false;
        Node.Active = false;
    }
}
