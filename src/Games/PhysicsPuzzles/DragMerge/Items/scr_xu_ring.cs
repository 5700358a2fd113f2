/*
 * Turns the parent's drag state into looks in every frame, through child and sibling nodes that
 * OnStart finds by name and that must exist by then.
 */
namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>The ring behind an item: plain at rest; green, turning, and with the model jiggling while it is carried.</summary>
public sealed class scr_xu_ring : Behaviour
{
    public const string Speed = "spd";

    const float TurnPerFrame = 0.2f;
    const float CarriedSpeed = 8;

    public Node plain = null!;
    public Node green = null!;
    public Node model_holder = null!;

    Draggable touch = null!;
    Animator jiggle = null!;

    protected override void OnStart()
    {
        plain = Node.Child(ItemNames.RingPlain);
        green = Node.Child(ItemNames.RingGreen);
        model_holder = Node.Parent!.Child(ItemNames.ModelHolder);
        touch = Node.Parent.Get<Draggable>();
        jiggle = model_holder.Get<Animator>();
    }

    protected override void OnFrame()
    {
        bool carried = touch.IsSelected;
        plain.Active = !carried;
        green.Active = carried;
        // At 60 frames a second a carried ring turns 12 degrees a second; let go, it loses about a
        // sixtieth of its remaining angle each frame.
        if (carried)
            Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TurnPerFrame * Maths.DegToRad);
        else
            Node.LocalEulerAngles = Maths.Lerp(Node.LocalEulerAngles, Vector3.Zero, Time.Delta);
        // The model's jiggle clip takes its speed from this value, so 0 holds it still.
        jiggle.SetFloat(Speed, carried ? CarriedSpeed : 0);
    }
}
