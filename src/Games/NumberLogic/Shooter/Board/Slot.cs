namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A place on the merge board, empty or holding one item.</summary>
public sealed class Slot : Behaviour
{
    /// <summary>The turn with which the menu's effects are spawned.</summary>
    public static readonly Quaternion EffectRotation = Quaternion.Euler(0, 90, -90);

    const float EffectLift = 0.2f;

    public required Template spawn_fx;
    public int id;
    public Item? currentItem;
    public SlotState state;

    public void CreateItem(int id)
    {
        currentItem = Spawn(Game.Resources.Get<Template>(Item.Path), parent: Node).Get<Item>();
        currentItem.Init(id, this);
        ChangeStateTo(SlotState.Full);
    }

    public void ItemGrabbed()
    {
        currentItem?.Node.Destroy();
        currentItem = null;
        ChangeStateTo(SlotState.Empty);
    }

    public void ChangeStateTo(SlotState newState) => state = newState;

    /// <summary>Takes a new item, with an effect, if there is room.</summary>
    public void ReceiveItem(int id)
    {
        if (state == SlotState.Full)
        {
            Log.Info(id == currentItem?.id ? "Merged" : "Push back");
            return;
        }
        CreateItem(id);
        ShowEffect(spawn_fx);
    }

    public void ShowEffect(Template effect) => Spawn(effect, Node.Position + Vector3.Back * EffectLift, EffectRotation);
}
