namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The dummy that follows the pointer while an item is carried.</summary>
public sealed class ItemInfo : Behaviour
{
    public const string Path = "Prefabs/ItemDummy";

    public required SpriteRenderer visualRenderer;
    public int slotId;
    public int itemId;

    public void InitDummy(int slotId, int itemId)
    {
        (this.slotId, this.itemId) = (slotId, itemId);
        visualRenderer.Sprite = Game.Shared<Utils>().GetItemVisualById(itemId);
    }
}
