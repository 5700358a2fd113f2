namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The goal: how many dots the pattern has. It goes once the level is lost.</summary>
public sealed class scr_txtConnect4 : Behaviour
{
    public Label m_TextComponent = null!;
    public Node con = null!;

    scr_zi_con controller = null!;

    protected override void OnStart()
    {
        m_TextComponent = Get<Label>();
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_zi_con>();
        m_TextComponent.Text = $"Connect {controller.number_ofDotsInPattern} Dots";
    }

    protected override void OnFrame()
    {
        if (controller.lost)
            Node.Active = false;
    }
}
