/*
 * Once selected is set, hides the caption and replaces the bricks, in array order, with the
 * effect, one every break_spd seconds.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A wall that, once selected, breaks brick by brick.</summary>
public sealed class scr_vux2_brickBreak : Behaviour
{
    public const string Caption = "brick_txt";

    public required Node[] bricks;
    public required Template fx;
    public bool selected;
    public float break_spd = 0.05f;

    Node brick_txt = null!;
    float timer;

    protected override void OnStart() => brick_txt = Node.Child(Caption);

    protected override void OnFrame()
    {
        if (!selected)
            return;
        brick_txt.Get<Renderer>().Enabled = false;
        timer += Time.Delta;
        // The scan starts from 0 on every frame: brick i goes when timer passes 0.05 * (i + 1) at
        // the default speed, so a long frame breaks several.
        for (int i = 0; i < bricks.Length && timer > break_spd * (i + 1); i++)
        {
            if (!bricks[i].Exists())
                continue;
            Spawn(fx, bricks[i].Position);
            bricks[i].Destroy();
        }
    }
}
