/*
 * Lays out a fenced yard with a path and three crates, and sets a walking figure in it. The
 * stage's on-screen stick is handed to scr_joystickControlledCharacter, which drives the body on
 * the player node and turns the separate model node beneath it. The figure's running clip follows
 * the speed parameter that the same behaviour writes.
 */
namespace PocketArcade.RunnerAction.Toys;

/// <summary>The joystick character's plaza: a fenced square of paving with a path across it.</summary>
static class PlazaScene
{
    const float HalfWidth = 3.2f, HalfDepth = 5, FigureScale = 1.3f;

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "TAKE A WALK",
            Backdrop = (Palette.Sky.Lighter(0.35f), Palette.Mint.Lighter(0.5f)),
            Camera = StageCamera.Looking(new(0, 14, -10), new(0, 0, -1.4f), fieldOfView: 50),
            Ground = new() { Width = 2 * HalfWidth, Depth = 2 * HalfDepth, Color = Palette.Mint.Lighter(0.1f) },
            Stick = "DRAG TO WALK",
            Win = null,
            Lose = null,
        });
        stage.Con.With(new scr_randomSeedState(), new RandomNote());
        stage.Ground!.Add("path").At(0, 0.51f, 0).With(new scr_road()).AddMesh(Meshes.Box(2.2f, 0.02f, 2 * HalfDepth), Palette.Cream);
        ToyArt.Fence(scene, HalfWidth, HalfDepth, Palette.Coral.Lighter(0.2f));
        foreach (var (x, z, color) in (ReadOnlySpan<(float, float, Color)>)[(-2.1f, 2.6f, Palette.Gold), (2.1f, -0.6f, Palette.Pink), (-2.1f, -3.2f, Palette.Sky)])
        {
            // A 0.7 cube centred at 0.35 stands on height 0, and its shadow, 0.33 below the
            // centre, lies at 0.02.
            var crate = scene.Add("crate").At(x, 0.35f, z).With(new BoxCollider { Size = new(0.7f, 0.7f, 0.7f) });
            crate.AddMesh(ToyArt.Cube, color);
            crate.AddBlobShadow(1.1f, 1.1f, y: -0.33f);
        }

        // Left of the middle, with room to walk right across the path before the fence.
        var player = scene.Add("player").At(-0.8f, 0.05f, -2.5f).With(new Body { Mass = 1, Locks = Locks.Turn },
            new CapsuleCollider { Radius = 0.45f, Height = 2, Center = new(0, 1, 0) });
        // The body's turning is locked, so the heading goes to this child instead. The figure must
        // sit under it by the name ModelName, since the character looks it up there at its start
        // to get the animator.
        var model = player.Add("model");
        model.Add(new Figure { Shirt = Palette.Violet, Trousers = Palette.Ink }
            .Build(scr_joystickControlledCharacter.ModelName, FigureClips.Running.SpeedFrom(scr_joystickControlledCharacter.SpeedParameter).Named(FigureClips.Idle)))
            .Scaled(FigureScale);
        player.AddBlobShadow(1.2f, 1.2f, y: 0.02f);
        // The character multiplies speed by the step's length times 60, so a step of 1/60 gives 4,
        // while one of 1/50 would give 4.8 and be held to max_velocity, 4.5.
        player.Add(new scr_joystickControlledCharacter
        {
            joystick = stage.Stick!,
            player_model = model,
            speed = 4,
            max_velocity = 4.5f,
            rot_speed = 10,
        });
        stage.Canvas.Add("finger").With(new scr_UIfinger());
    }
}
