namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>
/// A line on a try panel between the mini dots of places k − 1 and k, which grows with the panel's replay of its own
/// try and then stays.
/// </summary>
public abstract class MiniLine : Behaviour
{
    public LineRenderer lrmini_1 = null!;
    public Node con = null!;
    public Node obj_try = null!;
    public bool lr_draw;

    scr_zi_con controller = null!;
    scr_zi_try panel = null!;

    /// <summary>The place that the line ends at, 1 to 3.</summary>
    protected abstract int K { get; }

    protected override void OnStart()
    {
        lrmini_1 = Get<LineRenderer>();
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_zi_con>();
        obj_try = Node.Parent!;
        panel = obj_try.Get<scr_zi_try>();
        lrmini_1.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (controller.try_count == panel.try_position)
            lr_draw = true;
        else if (!lr_draw)
            return;
        if (panel.dots_displayed == K)
            SetPoint(0, K - 1);
        if (panel.dots_displayed == K + 1)
        {
            lrmini_1.Enabled = true;
            lr_draw = false;
            SetPoint(1, K);
        }
    }

    void SetPoint(int point, int place)
    {
        var dots = panel.Dots;
        for (int i = 0; i < dots.Count; i++)
        {
            if (dots[i].passed_position == place)
                lrmini_1.Points[point] = panel.Minis[i].Position;
        }
    }
}
