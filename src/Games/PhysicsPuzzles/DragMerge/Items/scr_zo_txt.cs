namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>An item's name over it: cyan while the item is carried, white otherwise, unless a flash key has it.</summary>
public sealed class scr_zo_txt : Behaviour
{
    static readonly Color Carried = new(0, 1, 1, 1);

    public Label m_TextComponent = null!;

    Draggable touch = null!;

    protected override void OnStart()
    {
        m_TextComponent = Get<Label>();
        touch = Node.Parent!.Parent!.Get<Draggable>();
    }

    protected override void OnFrame()
    {
        if (Input.KeyHeld(Key.Z) || Input.KeyHeld(Key.X))
            return;
        m_TextComponent.Color = touch.IsSelected ? Carried : Color.White;
    }
}
