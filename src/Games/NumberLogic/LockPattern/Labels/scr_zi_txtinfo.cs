namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>A small readout of how many dots the drawing under way has.</summary>
public sealed class scr_zi_txtinfo : Behaviour
{
    public Label m_TextComponent = null!;
    public Node con = null!;

    scr_zi_con controller = null!;

    protected override void OnStart()
    {
        m_TextComponent = Get<Label>();
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_zi_con>();
    }

    protected override void OnFrame() => m_TextComponent.Show($"circle_pos = {controller.circle_pos}");
}
