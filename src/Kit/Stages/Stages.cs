namespace PocketArcade.Kit;

/// <summary>Builds a scene's furniture in one line, so that a small scene states only what differs from the usual.</summary>
public static class Stages
{
    const float TitleY = 830, TitleSize = 84, TitleWidth = 960;

    extension(Scene scene)
    {
        /// <summary>
        /// Adds "con" (which must be the scene's first object), the camera, the ground, the canvas, the stick, the title
        /// and the win and loss, and returns them.
        /// </summary>
        public Stage AddStage(StageOptions? options = null)
        {
            options ??= new();
            var con = scene.Add("con").Tagged(Stage.ControllerTag);
            if (options.Backdrop is var (top, bottom))
                scene.Look = scene.Look with { BackdropTop = top, BackdropBottom = bottom };
            var view = options.Camera;
            var camera = view.IsFlat
                ? scene.AddFlatCamera(view.HalfHeight, view.At.XY)
                : scene.AddCamera(view.At, view.LookingAt, view.FieldOfView);
            var ground = options.Ground is { } slab ? AddGround(scene, slab, view.IsFlat) : null;

            var canvas = scene.AddCanvas();
            var stick = options.Stick is { } advice ? canvas.AddStick(advice) : null;
            var title = options.Title is { } words ? canvas.Add("title").At(0, TitleY).AddLabel(words, TitleSize, maxWidth: TitleWidth) : null;
            var stage = new Stage(scene, con, camera, ground, canvas, stick, title);

            // The verdicts have a canvas of their own over the game's, so that nothing that the game adds later covers them.
            var verdicts = scene.AddCanvas("Verdicts", order: 1).With(new VerdictClearsStage { Stage = stage });
            stage.FoundWin = options.Win is { } win ? verdicts.AddVerdict(win, stage.GoOn) : null;
            stage.FoundLose = options.Lose is { } lose ? verdicts.AddVerdict(lose, scene.Reload) : null;
            return stage;
        }
    }

    static Node AddGround(Scene scene, StageGround slab, bool flat)
    {
        var ground = scene.Add("ground").Tagged(slab.Tag).At(0, -slab.Thickness / 2);
        if (flat)
        {
            ground.AddMesh(Meshes.Box(slab.Width, slab.Thickness, slab.Thickness), slab.Color);
            ground.Add(new BoxCollider2D { Size = new(slab.Width, slab.Thickness) });
        }
        else
        {
            ground.AddMesh(Meshes.Box(slab.Width, slab.Thickness, slab.Depth), slab.Color);
            ground.Add(new BoxCollider { Size = new(slab.Width, slab.Thickness, slab.Depth) });
        }
        return ground;
    }
}
