/*
 * Copies the controller's multiplier into a label each frame and keeps that label above the
 * walker's Cube child.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The multiplier, floating over the walker's square.</summary>
public sealed class scr_wq_multxt : Behaviour
{
    const float Lift = 0.4f;

    public Color outlineSDF = Palette.Ink;

    Label label = null!;
    scr_wq_con con = null!;
    Node cube = null!;

    protected override void OnStart()
    {
        label = Get<Label>();
        label.Outline = outlineSDF;
        con = Scene.Tagged(Tags.Controller).Get<scr_wq_con>();
        cube = Scene.Tagged(Tags.Walker).Child("Cube");
    }

    protected override void OnFrame()
    {
        label.Show($"x{con.multiplier}");
        // The Cube sits 1.75 above the walker's origin, so the text floats 2.15 above it.
        Node.Position = cube.Position + new Vector3(0, Lift, 0);
    }
}
