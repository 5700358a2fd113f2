namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A label that shows something about the level.</summary>
public abstract class LevelLabel : Behaviour
{
    protected Label m_TextComponent { get; private set; } = null!;

    protected scr_vux2_con con { get; private set; } = null!;

    protected override void OnStart() => (m_TextComponent, con) = (Get<Label>(), Scene.Controller);
}
