namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A level that is won by filling the blender from limited stocks.</summary>
public sealed record PourLevel(string Caption, int Red, int Blue, Action<Jar> Furnish) : Level(Caption)
{
    const float Brim = 1150;

    public override void Build(Scene scene)
    {
        var con = scene.Add("con").Tagged(Tags.Controller);
        var blender = BlenderScene.Build(scene, con, scr_vux2_con.Goal, Caption, Furnish);
        blender.Controller.juice_level_max = Brim;
        (blender.Controller.level_small_balls, blender.Controller.level_big_balls) = (Red, Blue);
    }
}
