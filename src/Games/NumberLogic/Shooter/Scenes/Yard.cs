/*
 * Builds the parts of a level that are the same for either cast of scripts. Stage calls Build
 * first, which sets gravity, camera and scenery and returns the wall, and then AddLifter, whose
 * node carries the paint spill and is given to the player's script. Floor, red line and blocker
 * take their heights from Layout, so they stay aligned if it changes.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The fixed parts of a level: landscape, wall, chutes, floor, red line and lifter.</summary>
static class Yard
{
    const float FieldOfView = 24;
    const float Width = 2 * Layout.PillarX;
    const float LifterRise = 16;
    /// <summary>
    /// The eased climb grows with the square of the time: after 18 s, half the time, the lifter is
    /// up 16 * 0.25 = 4 units, and after 27 s it is up 9.
    /// </summary>
    const float LifterSeconds = 36;

    // Slow at first: the top number goes after about 23 s, and the other two follow quickly.
    static readonly Clip Rise = Clip.Hold("rise", LifterSeconds).MoveY(Curve.Eased(0, LifterRise, Ease.InQuad));

    public static void AddLandscape(Scene scene)
    {
        scene.Look = new() { BackdropTop = Palette.Sky.Darker(0.05f), BackdropBottom = Palette.Sky.Lighter(0.8f) };
        var landscape = scene.Add("landscape").At(0, 0, 6);
        landscape.Add("hills").At(0, 8).AddSprite(YardArt.Hills, 41, order: -8);
        foreach (var (x, y, width) in ((float, float, float)[])[(-10, 24, 9), (11, 21, 7), (-17, 50, 10), (18, 58, 10)])
        {
            var cloud = landscape.Add("cloud").At(x, y);
            cloud.AddSprite(YardArt.Cloud, width, Color.White.WithAlpha(0.85f), order: -9);
            // Wider clouds drift more slowly: there and back takes 14 s at width 7 and 20 s at
            // width 10.
            cloud.AddAnimator(Clip.Loop("drift", width * 2).MoveX([0, 2.5f, 0]));
        }
    }

    /// <summary>Builds everything that stands still, and returns the wall for its painter.</summary>
    public static Node Build(Scene scene)
    {
        scene.Game.Physics.Gravity = Vector3.Down * Layout.Gravity;
        AddCamera(scene);
        AddLandscape(scene);
        AddTower(scene);
        AddRedLine(scene);
        GunTemplates.AddCatcher(scene, Layout.ViewHeight);
        return scene.Add("wall").At(0, Layout.FloorY - 1, 2.5f).AddMesh(YardArt.Bricks).Node;
    }

    public static Node AddLifter(Scene scene)
    {
        var lifter = scene.Add("lifter").At(0, Layout.DeckY).With(new Animator(Rise) { Intro = Rise.Name });
        lifter.Add("deck").At(0, -0.6f).AddMesh(Meshes.Box(29.5f, 1.2f, 5), Palette.Cream);
        lifter.Add("stripes").At(0, -1, -2.6f).AddSprite(YardArt.Deck, 30);
        foreach (float x in (float[])[-Layout.SideLaneX, Layout.SideLaneX])
        {
            // The piston is a child of the lifter and rises with it, while its foot belongs to the
            // scene and stays on the ground.
            lifter.Add("piston").At(x, -1.6f).AddMesh(YardArt.Piston);
            scene.Add("piston foot").At(x, 1.4f).AddMesh(YardArt.PistonFoot);
        }
        return lifter;
    }

    static void AddCamera(Scene scene)
    {
        var middle = new Vector3(0, Layout.ViewHeight / 2, 0);
        // Half the view height over the tangent of half the angle is the distance at which the
        // view spans exactly 0 to ViewHeight in the plane z = 0. With 24 degrees that is about
        // 2.35 times ViewHeight.
        float distance = middle.Y / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        var camera = scene.AddCamera(middle + Vector3.Back * distance, middle, FieldOfView);
        (camera.Near, camera.ShakeLimit) = (distance / 2, 0.7f);
    }

    static void AddTower(Scene scene)
    {
        var tower = scene.Add("tower");
        foreach (int side in (int[])[-1, 1])
        {
            tower.Add("pillar").At(side * Layout.PillarX, -1, 1).AddMesh(YardArt.Pillar);
            // Each stop is 8 wide and centred 2 outside its pillar, so its inner face lies 2
            // inside the pillar's centre line.
            tower.Add("end stop").At(side * (Layout.PillarX + 2), 15)
                .With(new BoxCollider { Size = new(8, 30, 8), Friction = 0 });
        }
        foreach (float x in (float[])[-Layout.SideLaneX, 0, Layout.SideLaneX])
            tower.Add("chute").At(x, Layout.FloorY + 17.5f, 1.5f).AddSprite(YardArt.Chute, 8.7f, order: -5);

        // The collider is 2 high and centred 1 below FloorY, which puts its top face exactly at
        // FloorY.
        var floor = tower.Add("floor").Tagged(Tags.Floor).At(0, Layout.FloorY - 1)
            .With(new BoxCollider { Size = new(Width, 2, 8) });
        floor.Add("grate").At(0, 0, -1.4f).AddSprite(YardArt.Grate, Width + 3, order: 5);
    }

    static void AddRedLine(Scene scene)
    {
        const float zoneHeight = Layout.FloorY - Layout.RedLineY;
        var line = scene.Add("red line").At(0, Layout.RedLineY);
        line.Add("dots").At(0, 2.7f).AddSprite(YardArt.RedLine, Width - 2, order: -2);
        // The hum loops, while the blink dips three times in 0.7 s and ends at full opacity. The
        // blink takes its name from scr_kyb_meshBlocker, which gets this line below.
        line.AddAnimator(
            Clip.Loop("hum", 1.4f).Fade([1, 0.75f, 1]),
            Clip.Once(scr_kyb_meshBlocker.BlinkState, 0.7f).Fade([1, 0.1f, 1, 0.1f, 1, 0.1f, 1]));
        foreach (float x in (float[])[-Layout.PillarX, Layout.PillarX])
            scene.Add("lamp").At(x * 0.96f, Layout.RedLineY, -0.5f).AddMesh(Meshes.Sphere(1.2f), Palette.Coral);

        // Centred halfway between the red line and the floor's top, so the trigger fills exactly
        // the space between them.
        scene.Add("blocker").At(0, Layout.RedLineY + zoneHeight / 2).With(
            new BoxCollider { Size = new(Width, zoneHeight, 8), IsTrigger = true },
            new scr_kyb_meshBlocker { color_changer = line });
    }
}
