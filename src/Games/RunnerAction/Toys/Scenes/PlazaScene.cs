namespace PocketArcade.RunnerAction.Toys;

/// <summary>The joystick character's plaza: a fenced square of paving with a path across it.</summary>
static class PlazaScene
{
    const float Half = 4.5f;

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "TAKE A WALK",
            Backdrop = (Palette.Sky.Lighter(0.35f), Palette.Mint.Lighter(0.5f)),
            Camera = StageCamera.Looking(new(0, 10.5f, -10), new(0, 0, -1.2f), fieldOfView: 50),
            Ground = new() { Width = 2 * Half, Depth = 2 * Half, Color = Palette.Mint.Lighter(0.1f) },
            Stick = "DRAG TO WALK",
            Win = null,
            Lose = null,
        });
        stage.Con.With(new scr_randomSeedState(), new RandomNote());
        stage.Ground!.Add("path").At(0, 0.51f, 0).With(new scr_road()).AddMesh(Meshes.Box(2.2f, 0.02f, 2 * Half), Palette.Cream);
        ToyArt.Fence(scene, Half, Palette.Coral.Lighter(0.2f));
        foreach (var (x, z, color) in (ReadOnlySpan<(float, float, Color)>)[(-2.6f, 2.2f, Palette.Gold), (2.9f, -1.1f, Palette.Pink), (-2.4f, -2.9f, Palette.Sky)])
        {
            var crate = scene.Add("crate").At(x, 0.35f, z).With(new BoxCollider { Size = new(0.7f, 0.7f, 0.7f) });
            crate.AddMesh(ToyArt.Cube, color);
            crate.AddBlobShadow(1.1f, 1.1f, y: -0.33f);
        }

        var player = scene.Add("player").At(0, 0.05f, -2).With(new Body { Mass = 1, Locks = Locks.Turn },
            new CapsuleCollider { Radius = 0.35f, Height = 1.6f, Center = new(0, 0.8f, 0) });
        var model = player.Add("model");
        model.Add(new Figure { Shirt = Palette.Violet, Trousers = Palette.Ink }
            .Build(scr_joystickControlledCharacter.ModelName, FigureClips.Running.SpeedFrom(scr_joystickControlledCharacter.SpeedParameter).Named(FigureClips.Idle)));
        player.AddBlobShadow(0.9f, 0.9f, y: 0.02f);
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
