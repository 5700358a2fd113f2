namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>Shows how many things have gone down the hole so far, with a little burst where each goes down.</summary>
public sealed class DropCount : Behaviour
{
    public required Label label;
    public required Template gulp;

    public int dropped;

    const float GulpY = 0.3f;

    readonly HashSet<scr_qol_object> counted = [];

    protected override void OnStart() => label.Text = "";

    // Things that fell are gone once they reach the deep, so each is counted on the frame that it starts to fall.
    protected override void OnFrame()
    {
        foreach (var thing in Scene.All<scr_qol_object>())
        {
            if (thing.fall && counted.Add(thing))
            {
                dropped++;
                Spawn(gulp, thing.Node.Position with { Y = GulpY }, Quaternion.Identity);
            }
        }
        if (dropped > 0)
            label.Show($"{dropped} DROPPED");
    }
}
