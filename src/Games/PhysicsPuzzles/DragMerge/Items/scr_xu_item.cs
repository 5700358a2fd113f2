namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>
/// An item on the bench. Let go, it glides to the nearest slot; resting there, it checks the recipe that it is the last
/// ingredient of. Items find one another by name when they start, so only an item made later knows the ones before it.
/// </summary>
public sealed class scr_xu_item : Behaviour
{
    const float FlashSeconds = 0.4f;
    const float KnifeSpeedShare = 0.8f;

    // The engine's own equality of two points.
    const float SamePlace = 1e-10f;

    static readonly Color Flashed = new(1, 0, 0, 1);

    public Node[] obj_targets_array = [];
    public List<Node> targets_array = [];
    public bool isSelected_passed;
    public bool item_moveToSlot;
    public float itemMovementSpeed = 10;
    public float itemMovementSpeed_start = 10;
    public Node? txt;
    public Vector3 txt_offset;
    public bool merge;
    public float min_merge_dis = 0.001f;
    public Node con = null!;
    public Node? item_plant, item_water, item_tree, item_axe, item_log, item_nails, item_knife;
    public float blinkTimer;

    Draggable touch = null!;
    MeshRenderer highlight = null!;
    scr_xu_con holder = null!;

    protected override void OnStart()
    {
        obj_targets_array = [.. Scene.AllTagged(ItemNames.SlotTag)];
        targets_array = [.. obj_targets_array];
        con = Scene.Tagged(Stage.ControllerTag);
        holder = con.Get<scr_xu_con>();
        item_plant = BaseOf(ItemNames.Plant) ?? item_plant;
        item_water = BaseOf(ItemNames.Water) ?? item_water;
        item_axe = BaseOf(ItemNames.Axe) ?? item_axe;
        item_tree = BaseOf(ItemNames.Copy(ItemNames.Tree)) ?? item_tree;
        item_log = BaseOf(ItemNames.Copy(ItemNames.Log)) ?? item_log;
        item_nails = BaseOf(ItemNames.Copy(ItemNames.Nails)) ?? item_nails;
        item_knife = BaseOf(ItemNames.Copy(ItemNames.Knife)) ?? item_knife;
        touch = Get<Draggable>();
        highlight = Get<MeshRenderer>();
        highlight.Enabled = false;
        Spawn(holder.outline, Node.Position, Quaternion.Identity).SetParent(Node);
    }

    protected override void OnFrame()
    {
        isSelected_passed = touch.IsSelected;
        if (isSelected_passed)
            return;
        var slot = GetClosestEnemy(targets_array)!;
        if (!IsKnife)
            SeekSlot(slot);
        else
            Node.Position = Maths.MoveTowards(Node.Position, holder.right_slot_trans_true.Position,
                itemMovementSpeed * KnifeSpeedShare * Time.Delta);
        Blink(Key.Z, IsKnife || Node == item_log);
        Blink(Key.X, IsKnife || Node == item_nails);
    }

    /// <summary>The nearest of some places by squared distance; the first of equals; none of none.</summary>
    public Node? GetClosestEnemy(IReadOnlyList<Node> targets) => Node.Nearest(targets);

    bool IsKnife => item_knife is not null && Node == item_knife;

    void SeekSlot(Node slot)
    {
        if (Vector3.DistanceSquared(Node.Position, slot.Position) >= SamePlace)
        {
            Node.Position = Maths.MoveTowards(Node.Position, slot.Position, itemMovementSpeed * Time.Delta);
            return;
        }
        itemMovementSpeed = itemMovementSpeed_start;
        if (Exists(item_plant) && Exists(item_water) && Node == item_water && SameX(item_plant!, item_water!))
            GrowTree();
        if (Exists(item_tree) && Exists(item_axe) && Node == item_tree && SameX(item_tree!, item_axe!))
            CutLog();
    }

    void GrowTree()
    {
        item_plant!.Parent!.Destroy();
        item_plant = null;
        var at = item_water!.Position;
        Spawn(holder.item_tree, at, Quaternion.Identity);
        Spawn(holder.item_nails, holder.mid_slot_trans.Position, Quaternion.Identity);
        Spawn(holder.greenWave_fx, at, Quaternion.Identity);
        Scene.Camera.Shake(0.15f, new(0.5f, 0.5f, 0));
        item_water.Parent!.Destroy();
    }

    void CutLog()
    {
        item_tree!.Parent!.Destroy();
        item_tree = null;
        var at = item_axe!.Position;
        Spawn(holder.item_log, at, Quaternion.Identity);
        Spawn(holder.item_knife, holder.right_slot_trans.Position, Quaternion.Identity);
        Spawn(holder.greenWave_fx, at, Quaternion.Identity);
        Scene.Camera.Shake(0.2f, new(1, 0.1f, 0));
        item_axe.Parent!.Destroy();
    }

    // Only x is compared: the slots stand in a row, so an item dropped beside its partner's slot never counts.
    bool SameX(Node a, Node b) => MathF.Abs(a.Position.X - b.Position.X) < min_merge_dis;

    static bool Exists(Node? item) => item is { IsGone: false };

    // One flash a hold: on for its first moments, then off until the key is pressed again.
    void Blink(Key key, bool flashes)
    {
        if (Input.KeyHeld(key))
        {
            blinkTimer += Time.Delta;
            if (flashes)
                Flash();
        }
        if (Input.KeyReleased(key))
            blinkTimer = 0;
    }

    void Flash()
    {
        var label = Node.Child($"{ItemNames.TextAnchor}/{ItemNames.Text}").Get<scr_zo_txt>().m_TextComponent;
        if (blinkTimer > 0 && blinkTimer < FlashSeconds)
            (highlight.Enabled, label.Color) = (true, Flashed);
        else if (blinkTimer >= FlashSeconds)
            (highlight.Enabled, label.Color) = (false, Color.White);
    }

    Node? BaseOf(string itemName) => Scene.FindNamed(itemName)?.FindChild(ItemNames.Base);
}
