namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// One log on its spinning holder, high in the view, facing it; the knife waits at the foot of the view. Each log takes
/// more knives than the one before, and the last one leads back to the first.
/// </summary>
static class LogScene
{
    public static readonly LayerMatrix Layers = new LayerMatrix(scr_log_piece.PartsLayer)
        .Apart(scr_log_piece.PartsLayer, scr_log_piece.PartsLayer);

    /// <summary>How many knives each log holds before the one that breaks it; each is of a wood of its own.</summary>
    public static readonly int[] Limits = [4, 6, 8];

    const float HolderY = 1.9f, KnifeY = -4.6f, DeepY = -16;
    const float PieceMass = 1, PieceSeconds = 3;
    const float LeftY = 700, LeftSize = 60;

    static readonly Vector3 CameraAt = new(0, 0, -12.5f), CameraAim = new(0, 0, 0);

    static readonly Clip Shake = Clip.Hold(scr_log.ShakeState, scr_log.FlashSeconds)
        .MoveY([0, 0.22f, -0.08f, 0.04f, 0]).MoveZ([0, 0.15f, 0]);

    public static SceneEntry Entry(int index) => new($"log-{index + 1}", scene => Build(scene, index));

    static void Build(Scene scene, int index)
    {
        var stage = scene.AddStage(new()
        {
            Title = $"LOG {index + 1} OF {Limits.Length}",
            Backdrop = (Palette.Sky.Lighter(0.3f), Palette.Cream),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 50),
            Win = null,
            Lose = null,
        });
        var log = AddHolder(scene, index);
        var waiting = scene.Add("next_knife").At(0, KnifeY);
        waiting.AddMesh(LogArt.Knife);
        var left = stage.Canvas.Add("knives_left").At(0, LeftY).AddLabel("", LeftSize);
        stage.Con.With(new KnifeThrower { knife_prefab = Knife, log = log, waiting = waiting, left = left });
        scene.Add("deep").At(0, DeepY).With(new BoxCollider { Size = new(200, 2, 60), IsTrigger = true }, new FallCatcher());
        stage.Lesson("TAP TO THROW");
    }

    // The holder's up faces the view, so that the log spins like a wheel seen from the front.
    const float FlashAlpha = 0.55f;

    static scr_log AddHolder(Scene scene, int index)
    {
        var holder = scene.Add("log_holder").At(0, HolderY).Turned(-90, 0, 0).With(new scr_logparent());
        holder.AddAnimator(Shake);
        var log = holder.Add("log").With(new SphereCollider { Radius = LogArt.Radius });
        log.AddMesh(LogArt.Log(index));
        // See-through, so that the wood and the stuck knives still show through the flash of a hit.
        var flash = log.Add(scr_log.WhiteName).AddMesh(LogArt.Flash, Color.White.WithAlpha(FlashAlpha));
        flash.Unlit = true;
        var rim = log.Add(scr_log.WhiteLastName).AddMesh(LogArt.Rim, Palette.Cream);
        rim.Emission = Palette.Gold;
        var broken = holder.Add(scr_log.BrokenName);
        for (int i = 0; i < LogArt.Pieces; i++)
        {
            var (mesh, at) = LogArt.Piece(i, index);
            broken.Add("piece").At(at).With(
                new Body { Mass = PieceMass },
                new BoxCollider { Size = new(LogArt.Radius * 0.6f, LogArt.Thickness, LogArt.Radius * 0.6f) },
                new scr_log_piece(),
                new Expiry { Seconds = PieceSeconds, FadeSeconds = 0.4f }).AddMesh(mesh);
        }
        return log.With(new scr_log { log_knife_max_hit = Limits[index], this_is_final_log = index == Limits.Length - 1 })
            .Get<scr_log>();
    }

    static Template Knife => () =>
    {
        var knife = new Node("knife").Tagged(scr_log.KnifeTag).With(
            new Body { GravityScale = 0 },
            new BoxCollider { Size = new(0.26f, ThrownKnife.Length, 0.12f) },
            new ThrownKnife());
        knife.AddMesh(LogArt.Knife);
        return knife;
    };
}
