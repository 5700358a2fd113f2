namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A number that sits in a slot.</summary>
public sealed class Item : Behaviour
{
    public const string Path = "Prefabs/Item";

    public required SpriteRenderer visualRenderer;
    public int id;
    public Slot? parentSlot;

    public void Init(int id, Slot slot)
    {
        (this.id, parentSlot) = (id, slot);
        visualRenderer.Sprite = Game.Shared<Utils>().GetItemVisualById(id);
    }
}
