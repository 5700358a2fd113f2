/*
 * Lays out the garden, then leaves play to triggers. The rake marks each knob it touches as hit,
 * and the knob flies to the node tagged as the player. RakedBed reloads the scene once no knob is
 * left unhit, which plants a new bed, so there is no win or lose verdict.
 */
namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// A bed of knobs in rows and a gardener behind it with his rake held out ahead. The finger walks him; a raked knob pops
/// up and away, shrinks, and comes flying back to him.
/// </summary>
static class GardenScene
{
    const int Columns = 7, Rows = 6;
    /// <summary>
    /// The bed has to hold the grid: rows run from z = 2 to 2 + 5 * 1.1 = 7.5 and columns to 3.3
    /// either side, within a bed from z = 0.95 to 8.55.
    /// </summary>
    const float Spacing = 1.1f, FirstRowZ = 2, BedWidth = 8.6f, BedDepth = 7.6f;
    const float KnobMass = 2;
    const float GardenerHeight = 1.8f;
    const float DeepY = -20;
    const float LessonTextY = -840;

    static readonly Vector3 CameraAt = new(0, 13, -10), CameraAim = new(0, 0, 5.5f);
    static readonly Vector3 Start = new(0, 0, -1.5f), RakeAt = new(0, 0, 1.25f);
    /// <summary>
    /// Limits of the gardener's walk, where Y stands for world z.
    /// </summary>
    static readonly Vector2 Low = new(-4.5f, -3.5f), High = new(4.5f, 10);
    static readonly Color[] KnobColors = [Palette.Coral, Palette.Gold, Palette.Violet, Palette.Sky, Palette.Pink];

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "RAKE THE KNOBS",
            Backdrop = (Palette.Mint.Lighter(0.45f), Palette.Cream),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 50),
            Win = null,
            Lose = null,
        });
        stage.Con.With(new RakedBed());
        scene.Add("lawn").With(new BoxCollider { Size = new(30, 1, 40), Center = new(0, -0.5f, 6) }).AddMesh(GardenArt.Lawn);
        scene.Add("bed").At(0, 0, FirstRowZ + (Rows - 1) * Spacing / 2)
            .With(new BoxCollider { Size = new(BedWidth, 0.2f, BedDepth), Center = new(0, 0.12f, 0) })
            .AddMesh(GardenArt.Bed(BedWidth, BedDepth));
        for (int row = 0; row < Rows; row++)
        {
            // Centred on x = 0, so column 0 lands at -3 * 1.1 = -3.3. Colours step with row +
            // column, so neighbours along a row or column differ.
            for (int column = 0; column < Columns; column++)
                AddKnob(scene, new((column - (Columns - 1) / 2f) * Spacing, 0.22f, FirstRowZ + row * Spacing), KnobColors[(row + column) % KnobColors.Length]);
        }
        AddGardener(scene);
        scene.Add("deep").At(0, DeepY, 0).With(new BoxCollider { Size = new(200, 2, 200), IsTrigger = true }, new FallCatcher());
        // The lesson's places are offsets from the middle of the screen, hence the subtraction.
        var at = stage.Camera.ToScreen(Start + Vector3.Up).XY - Screen.Center;
        stage.Lesson("DRAG HIM THROUGH THE BED", drag: new(0, 240), at: at, wordsAt: new(at.X, LessonTextY));
    }

    static void AddKnob(Scene scene, Vector3 at, Color color)
    {
        // The rake's trigger fetches the box and scr_vuq_knob from the node it touches, so keep
        // them together here.
        scene.Add("knob").Tagged(scr_vaz_rake.KnobTag).At(at).With(
            new Body { Mass = KnobMass },
            new BoxCollider { Size = new(GardenArt.KnobSize), Center = new(0, GardenArt.KnobSize / 2, 0) },
            new scr_vuq_knob()).AddMesh(GardenArt.Knob(color));
    }

    // The gardener's box reaches well above the height that the knobs fly to, one over his feet.
    static void AddGardener(Scene scene)
    {
        var player = scene.Add("player").Tagged(scr_vuq_knob.PlayerTag).At(Start).With(
            new Body { IsKinematic = true },
            new BoxCollider { Size = new(1, 2.4f, 1), Center = new(0, 1.2f, 0), IsTrigger = true },
            new Draggable());
        var figure = player.Add(new Figure { Shirt = Palette.Coral, Trousers = Palette.Sky.Darker(0.2f), Jointed = true }
            .Build("model", FigureClips.Walking)).Scaled(GardenerHeight);
        player.Add(new Gardener { Low = Low, High = High, Legs = figure.Get<Animator>() });
        player.Add(new KnobCatch { Sparkle = Effects.Once(0.8f, Effects.Stars(Palette.Gold, Color.White)) });
        // A child of the player and not of the figure, so it stays ahead along z when Gardener
        // turns the figure. It must not carry PlayerTag, or knobs would vanish at its touch.
        player.Add("rake").At(RakeAt).With(
            new Body { IsKinematic = true },
            new BoxCollider { Size = new(2.4f, 0.5f, 0.4f), Center = new(0, 0.3f, 0), IsTrigger = true },
            new scr_vaz_rake()).AddMesh(GardenArt.Rake);
    }
}
