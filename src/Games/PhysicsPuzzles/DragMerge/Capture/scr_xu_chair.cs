namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>The chair that F takes away.</summary>
public sealed class scr_xu_chair : Behaviour
{
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.F))
            Node.Active = false;
    }
}
