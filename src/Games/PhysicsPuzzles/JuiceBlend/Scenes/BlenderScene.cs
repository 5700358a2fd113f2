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
        var stills = scene.Add("stills");
        con.Add(new scr_vux2_cpitryagain
        {
            cpi_tryagain = Verdicts.Banner(stills, "Try again", Palette.Coral),
            cpi_tryagain2 = stills.Add("cross").At(0, 2.4f).AddSprite(Icons.Cross, 3, Palette.Coral, Orders.Banner).Node,
            cpi_tryagain3 = stills.Add("veil")
                .AddSprite(Sprites.Square, new Vector2(12, 21), Palette.Ink.WithAlpha(0.5f), Orders.Banner - 1).Node,
        });
        return blender;
    }
}
