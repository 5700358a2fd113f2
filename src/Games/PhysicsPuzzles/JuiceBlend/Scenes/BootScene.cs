/*
 * Composes the title picture from a real blender without pipes, and adds the behaviour that looks
 * up the saved level. The controller starts with 120 small balls counted as blended, so that the
 * jar has juice in it.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The title picture, shown while the saved level is looked up.</summary>
static class BootScene
{
    public static void Build(Scene scene)
    {
        var con = scene.Add("con").Tagged(Tags.Controller);
        Kitchen.AddRoom(scene, Layout.CounterTop);
        var blender = new Blender(scene, con, scr_vux2_con.Goal);
        (blender.Controller.level_small_balls, blender.Controller.small_balls_blended) = (1, 120);
        // Turns off the breaking behaviour alone; the jar and its parts are still drawn.
        blender.Glass.Enabled = false;
        scene.Add("title").At(0, 7.2f).Saying("Juice Blend", 1.6f, Orders.Hud, color: Palette.Gold);
        scene.Add("strawberry").At(-1.4f, 2.6f).Turned(15).AddSprite(FruitArt.Strawberry, 2.6f);
        scene.Add("blueberry").At(1.4f, 1.8f).AddSprite(FruitArt.Blueberry, 2.4f);
        scene.Add("loader").Add(new scr_playerprefs_init());
    }
}
