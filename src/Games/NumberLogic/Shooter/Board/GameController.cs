/*
 * Runs the board from the pointer. A press on an item empties its slot and spawns a dummy, which
 * moves towards the pointer while it is held; the release ends the carry in an empty slot, in a
 * merge, or back at the slot it came from. While carryingItem is set, its home slot must stay
 * empty. Every carry ends through EndCarry, which creates the real item and destroys the dummy.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The merge board: picks items up, carries them, and drops, merges or returns them.</summary>
public sealed class GameController : Behaviour
{
    const float DummyScale = 2;
    const float CarrySpeed = 10;

    public required Slot[] slots;
    public required Template spawn_fx;
    public required Template merge_fx;
    public ItemInfo? carryingItem;

    readonly Dictionary<int, Slot> slotDictionary = [];
    Vector3 _target;

    Vector2 PointerInWorld => Scene.Camera.ToWorld(Input.Pointer, 0).XY;

    /// <summary>
    /// Throws for an unknown id, and for every id until OnStart has filled the dictionary.
    /// </summary>
    public Slot GetSlotById(int id) => slotDictionary[id];

    public bool AllSlotsOccupied() => Array.TrueForAll(slots, static slot => slot.state == SlotState.Full);

    /// <summary>Whether two items of this id have a next one to become.</summary>
    public bool CanMerge(int itemId) => itemId < Game.Shared<Utils>().TopItemId;

    /// <summary>
    /// Call this only while nothing is carried: it could fill the home slot, and a returning item
    /// would then replace the new one without destroying it.
    /// </summary>
    public void PlaceRandomItem()
    {
        if (AllSlotsOccupied())
        {
            Log.Info("No empty slot available!");
            return;
        }
        // The check above guarantees a free slot, so the random search can end. An empty array
        // also counts as fully occupied and never gets here.
        Slot slot;
        do
            slot = GetSlotById(Random.Range(0, slots.Length));
        while (slot.state == SlotState.Full);
        slot.CreateItem(0);
        slot.ShowEffect(spawn_fx);
    }

    /// <summary>
    /// Serves press and release alike: what is carried is put down, and otherwise only a press
    /// picks up. A miss gives a null slot, which sends the item home.
    /// </summary>
    public void SendRayCast()
    {
        var slot = Physics2D.OverlapPoint(PointerInWorld)?.Node.Find<Slot>();
        if (carryingItem is { } carried)
            PutDown(carried, slot);
        else if (Input.PointerPressed && slot is { currentItem: { } item } && slot.Node.Tag != Tags.FixedSlot)
            PickUp(item, slot);
    }

    public void OnItemSelected()
    {
        _target = PointerInWorld.WithZ(0);
        float step = Time.Delta * CarrySpeed * Vector3.Distance(Node.Position, _target);
        var dummy = carryingItem!.Node;
        dummy.Position = Maths.MoveTowards(dummy.Position, _target, step);
    }

    public void OnItemMergedWithTarget(int targetSlotId)
    {
        var slot = GetSlotById(targetSlotId);
        // The old item must go first, as CreateItem does not destroy the one it replaces. Two
        // items of id 2 leave one of id 3.
        slot.ItemGrabbed();
        EndCarry(slot, carryingItem!.itemId + 1);
        slot.ShowEffect(merge_fx);
    }

    public void OnItemCarryFail() => EndCarry(GetSlotById(carryingItem!.slotId), carryingItem.itemId);

    /// <summary>
    /// Until this runs the picture list is empty, and looking up any item's picture would ask for
    /// index -1 and throw.
    /// </summary>
    protected override void OnCreate() => Game.Shared<Utils>().InitResources(Game);

    protected override void OnStart()
    {
        for (int i = 0; i < slots.Length; i++)
            (slots[i].id, slotDictionary[i]) = (i, slots[i]);
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            SendRayCast();
        if (Input.PointerHeld && carryingItem is not null)
            OnItemSelected();
        if (Input.PointerReleased)
            SendRayCast();

        // A carried item may need its own slot back.
        if (Input.KeyPressed(Key.Space) && carryingItem is null)
            PlaceRandomItem();
    }

    void PickUp(Item item, Slot slot)
    {
        var dummy = Spawn(Game.Resources.Get<Template>(ItemInfo.Path), slot.Node.Position).Scaled(DummyScale);
        carryingItem = dummy.Get<ItemInfo>();
        carryingItem.InitDummy(slot.id, item.id);
        slot.ItemGrabbed();
    }

    void PutDown(ItemInfo carried, Slot? slot)
    {
        // The home slot was emptied by PickUp, so a drop on it is handled here too.
        if (slot is { state: SlotState.Empty })
        {
            EndCarry(slot, carried.itemId);
        }
        else if (slot?.currentItem?.id == carried.itemId && CanMerge(carried.itemId))
        {
            Log.Info("merged");
            OnItemMergedWithTarget(slot.id);
        }
        else
        {
            slot?.currentItem?.Refuse();
            OnItemCarryFail();
        }
    }

    void EndCarry(Slot slot, int itemId)
    {
        slot.CreateItem(itemId);
        carryingItem!.Node.Destroy();
        carryingItem = null;
    }
}
