namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>
/// A line of the drawing on the board, between the dots drawn at places p and p + 1. It shows in its own colour, turns
/// translucent white when the reveal ends, and goes at the next press or when an unfinished drawing is let go.
/// </summary>
public abstract class BoardLine : Behaviour
{
    public LineRenderer lr = null!;
    public Node con = null!;
    public bool col_is_white;
    public Color w1;
    public Color b1;

    scr_zi_con controller = null!;

    /// <summary>The first of the line's two places.</summary>
    protected abstract int P { get; }

    protected override void OnStart()
    {
        lr = Get<LineRenderer>();
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_zi_con>();
        w1 = new(1, 1, 1, 0.75f);
        b1 = lr.StartColor;
    }

    protected override void OnFrame()
    {
        if (controller.circleArray[P] is { } from && controller.circleArray[P + 1] is { } to)
        {
            lr.Enabled = true;
            lr.Points[0] = from.Position;
            lr.Points[1] = to.Position;
            if (col_is_white)
            {
                Paint(b1);
                col_is_white = false;
            }
        }
        if (Input.ButtonPressed(Input.Fire1) && !controller.win)
            lr.Enabled = false;
        if (Input.ButtonReleased(Input.Fire1) && !controller.complete_pattern && !controller.win)
            lr.Enabled = false;
        if (controller.reveal_done && !col_is_white)
        {
            Paint(w1);
            col_is_white = true;
        }
    }

    void Paint(Color color) => (lr.StartColor, lr.EndColor) = (color, color);
}
