namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>A red wash over the floor, off until F stages a failure.</summary>
public sealed class scr_xu_redFloor : Behaviour
{
    MeshRenderer wash = null!;

    protected override void OnStart()
    {
        wash = Get<MeshRenderer>();
        wash.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.F))
            wash.Enabled = true;
    }
}
