/*
 * Shows the controller's total each frame and sets its win flag, which the controller acts on in
 * its own OnFrame.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The money taken so far; reaching the board's goal wins.</summary>
public sealed class scr_wq_totaltxt : Behaviour
{
    public required int total_max;

    float total;
    Label label = null!;
    scr_wq_con con = null!;

    protected override void OnStart()
    {
        label = Get<Label>();
        con = Scene.Tagged(Tags.Controller).Get<scr_wq_con>();
    }

    protected override void OnFrame()
    {
        if (total != con.total)
            total = con.total;
        label.Show($"{(int)MathF.Round(total)}$");
        // Totals are whole, so this means at least the goal: for 40, a total of 39 fails and 40
        // wins.
        if (total > total_max - 1)
            con.win = true;
    }
}
