/*
 * Puts together the room, blender, dispenser and captions, then lets furnish fill the jar, which
 * needs the finished blender. The try-again screen goes on the canvas of the blender's verdicts,
 * and its parts are handed to a behaviour on the controller's node.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>What pouring and colour-match levels share.</summary>
static class BlenderScene
{
    public static Blender Build(Scene scene, Node con, float goal, string caption, Action<Jar> furnish)
    {
        Kitchen.AddRoom(scene, Layout.CounterTop);
        var blender = new Blender(scene, con, goal);
        Dispenser.Add(scene, con);
        Kitchen.AddHud(scene, caption);
        furnish(new(scene, blender));
        var broken = blender.Verdicts.Canvas.AddVerdict(Verdict.Loss("TRY AGAIN", button: null) with { Icon = Icons.Cross, Shade = 0.3f });
        // Found by name, so the banner must have a child called icon.
        broken.Banner.Child("icon").Get<SpriteRenderer>().Color = Palette.Coral;
        con.Add(new scr_vux2_cpitryagain
        {
            cpi_tryagain = broken.Screen,
            cpi_tryagain2 = broken.Banner.Child("icon"),
            cpi_tryagain3 = broken.Banner.Child("rays"),
        });
        return blender;
    }
}
