namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The level's name, which the scene gives; past the fixed levels it counts on from the save instead.</summary>
public sealed class scr_zi_lvltxt : Behaviour
{
    public Label m_TextComponent = null!;
    public Node con = null!;
    readonly int max_scenes = Progress.MaxScenes;

    protected override void OnStart()
    {
        m_TextComponent = Get<Label>();
        con = Scene.Tagged(Tags.Controller);
        int level = Progress.Level(Store);
        if (level > max_scenes)
            m_TextComponent.Text = $"Level {level}";
    }
}
