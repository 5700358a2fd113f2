namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>The bench's holder: its slots, the merge results and the wave. Return starts the bench again.</summary>
public sealed class scr_xu_con : Behaviour
{
    public Node? left_slot_trans;
    public required Node mid_slot_trans;
    public required Node right_slot_trans;
    public required Node right_slot_trans_true;
    public required Template outline;
    public required Template item_tree;
    public required Template item_log;
    public required Template item_nails;
    public required Template item_knife;
    public Template? item_chair;
    public required Template greenWave_fx;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
    }
}
