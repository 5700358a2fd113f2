/*
 * Stretches a line from the newest drawn dot to progBall, choosing the case each frame by which of
 * the controller's slots are filled. Slots fill in order from 0, so the filled ones tell which dot
 * is newest. The line hides when no dot is drawn or when the last one has been.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The line from the last dot drawn to the pointer ball, while a drawing is under way.</summary>
public sealed class scr_zi_lrprog : Behaviour
{
    public LineRenderer lrProg = null!;
    public Node con = null!;
    public required Node progBall;
    public int passed_numberOfDotsInPattern;

    scr_zi_con controller = null!;

    protected override void OnStart()
    {
        lrProg = Get<LineRenderer>();
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_zi_con>();
        // Copied once, so a later change of the controller's number has no effect here.
        passed_numberOfDotsInPattern = controller.number_ofDotsInPattern;
    }

    protected override void OnFrame()
    {
        var slots = controller.circleArray;
        bool a0 = slots[0] is not null, a1 = slots[1] is not null, a2 = slots[2] is not null, a3 = slots[3] is not null;
        // With n = 3, one dot follows slot 0, two follow slot 1, and the third hides the line.
        int n = passed_numberOfDotsInPattern;
        if (a0 && !a1 && !a2 && !a3)
            Follow(slots[0]!);
        if (n == 2 && a0 && a1 && !a2 && !a3)
            lrProg.Enabled = false;
        if (n > 2 && a0 && a1 && !a2 && !a3)
            Follow(slots[1]!);
        if (n == 3 && a0 && a1 && a2 && !a3)
            lrProg.Enabled = false;
        if (n > 3 && a0 && a1 && a2 && !a3)
            Follow(slots[2]!);
        if (n == 4 && a0 && a1 && a2 && a3)
            lrProg.Enabled = false;
        if (!a0 && !a1 && !a2 && !a3)
            lrProg.Enabled = false;
    }

    void Follow(Node dot)
    {
        lrProg.Enabled = true;
        lrProg.Points[0] = dot.Position;
        lrProg.Points[1] = progBall.Position;
    }
}
