/*
 * Listens for F on the parent node, while only the child picture is switched off and on.
 */
namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>The failure picture, hidden until F stages a failure.</summary>
public sealed class scr_xu_failcon : Behaviour
{
    public const string FailName = "fail";

    public Node fail = null!;

    protected override void OnStart()
    {
        fail = Node.Child(FailName);
        fail.Active = false;
    }

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.F))
            return;
        fail.Active = true;
        // The scene adds the sprite switched off as well, so waking the node alone would show
        // nothing.
        fail.Get<SpriteRenderer>().Enabled = true;
    }
}
