namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>Turns the backdrop red once the level is lost and the last reveal is over.</summary>
public sealed class scr_zi_cam : Behaviour
{
    public static readonly Color LostTop = new(1, 0.4f, 0.4f, 1);
    static readonly Color LostBottom = new(0.72f, 0.2f, 0.32f, 1);

    public bool changes_done;
    public Node con = null!;

    scr_zi_con controller = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_zi_con>();
    }

    protected override void OnFrame()
    {
        if (changes_done || !controller.lost || !controller.reveal_done)
            return;
        changes_done = true;
        Scene.Look = Scene.Look with { BackdropTop = LostTop, BackdropBottom = LostBottom };
    }
}
