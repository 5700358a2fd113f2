namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A number that sits in a slot.</summary>
public sealed class Item : Behaviour
{
    public const string Path = "Prefabs/Item";

    public const string RefuseState = "refuse";

    public required SpriteRenderer visualRenderer;

    /// <summary>The mark that pops up over this item when an unequal one is dropped on it.</summary>
    public required Template refusal_fx;

    public int id;
    public Slot? parentSlot;

    public void Init(int id, Slot slot)
    {
        (this.id, parentSlot) = (id, slot);
        visualRenderer.Sprite = Game.Shared<Utils>().GetItemVisualById(id);
    }

    /// <summary>Shakes its head at an item that is not its equal, so that the one sent back is seen to be refused.</summary>
    public void Refuse()
    {
        visualRenderer.Node.Animate(RefuseState);
        Spawn(refusal_fx, Node.Position + Vector3.Back);
        Scene.FindNamed(MergeBoard.LessonName)?.Animate(MergeBoard.RemindState);
    }
}
