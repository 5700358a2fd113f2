/*
 * Builds the meadow and wires its ducks, corn and bar together. LeaderWalker moves the mother, her
 * FollowedObject records the track, and each duckling steers toward an older frame in the record
 * of the one ahead. CornFeed compares the mother's position with the corn and drives the bar, the
 * count and the ribbon. The order of building matters: a duckling needs its leader to exist, and
 * CornFeed needs the mother, bar and ribbon.
 */
namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>The one scene: a meadow with a pond, corn to eat, and a mother duck with her ducklings in a line behind her.</summary>
static class MeadowScene
{
    const float SightDistance = 45;
    const float Mother = 1.35f, Duckling = 0.72f;
    const float DucklingSpeed = 4.2f;
    /// <summary>
    /// Mirrors the pace in LeaderWalker, which has its own constant; it serves here to set the
    /// first duckling's speed, so change the two together.
    /// </summary>
    const float MotherSpeed = 3.2f;
    /// <summary>
    /// Counted in frames in which the leader moved, not in seconds. A follower waits until 21
    /// frames are recorded, then aims at the one 20 moves old.
    /// </summary>
    const int DucklingDelay = 20;
    const float DucklingGap = 0.6f;
    const float DucklingTurn = 360;
    const float FedY = 330;

    /// <summary>
    /// Half extents: the mother may walk to 3.2 either side of the middle and 4.9 along it.
    /// LeaderWalker and CornFeed share the value, so corn never lands out of her reach.
    /// </summary>
    static readonly Vector2 Bounds = new(3.2f, 4.9f);
    static readonly Vector3 CameraAt = new(0, 11.2f, -10.4f), CameraLooksAt = new(0, 0, 0.7f);
    static readonly Vector3 MotherAt = new(0, 0, 0.8f);
    static readonly Color White = Palette.Cream.Lighter(0.5f);
    static readonly Color Grass = Palette.Leaf.Lighter(0.4f);

    /// <summary>
    /// Each pair is x and z on the ground. The length also sets how much corn every later round
    /// scatters. The nearest piece is about 1.5 from the mother's start, beyond the 0.75 at which
    /// she eats.
    /// </summary>
    static readonly Vector2[] FirstCorn =
    [
        new(-1.8f, -1.8f), new(-2.4f, 1.1f), new(-1.3f, 3.6f), new(1.1f, 4.3f),
        new(2.4f, 2.1f), new(2.1f, -0.9f), new(0.7f, -3), new(-0.6f, 2.2f),
    ];

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "FEED THE DUCKS",
            Backdrop = (Palette.Sky.Lighter(0.5f), Grass.Lighter(0.3f)),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, fieldOfView: 50),
            Ground = new() { Width = 80, Depth = 80, Color = Grass },
            Win = null,
            Lose = null,
        });
        // Fog runs from 30 to 45 units. The walkable meadow lies within about 20 of the camera and
        // stays clear, while the far edge of the ground, over 50 away, is lost in it.
        scene.Look = scene.Look with { Fog = (SightDistance - 15, SightDistance) };
        AddPond(scene);

        // FollowedObject keeps its defaults here, so the first duckling trails by 30 moving frames
        // and stands still within 1 unit of its goal, against 20 and 0.6 further down the line.
        var mother = Ducks.Add(scene, "mother", MotherAt, White, Mother)
            .With(new FollowedObject(), new LeaderWalker { Bounds = Bounds });
        AddDucklings(scene, mother.Get<FollowedObject>());

        var canvas = stage.Canvas;
        var bar = AddBar(canvas, out var count);
        // The family's gold ribbon, with the corn in its rays; play goes on under it, and fresh corn follows.
        var fed = canvas.AddVerdict(Verdict.Win("ALL FED!", button: null) with
        {
            Name = "fed", Icon = DuckArt.KernelIcon, EndsPlay = false, Y = FedY,
        }).Screen;
        stage.Con.Add(new CornFeed
        {
            Mother = mother, Bar = bar, Count = count, Fed = fed, Kernel = Kernel, FirstCorn = FirstCorn, Bounds = Bounds,
        });
        stage.Lesson("DRAG TO LEAD", drag: new(260, 0), at: new(160, -760));
    }

    // Each duckling walks the track of the one ahead of it; the last walks that of a leader of the older class.
    static void AddDucklings(Scene scene, FollowedObject mother)
    {
        // One duckling for each colour. At least two are needed, because the last one looks up the
        // duckling before it by name.
        Color[] downs = [Palette.Gold, Palette.Gold.Lighter(0.15f), Palette.Gold, Palette.Gold.Lighter(0.15f)];
        var ahead = mother;
        for (int i = 0; i < downs.Length; i++)
        {
            // Places them 1.8, 3, 4.2 and 5.4 units from the mother.
            var at = MotherAt - Vector3.Forward * (1.8f + i * 1.2f);
            var duckling = Ducks.Add(scene, $"duckling {i + 1}", at, downs[i], Duckling);
            if (i == downs.Length - 1)
            {
                duckling.Add(new Tagalong
                {
                    Leader = scene.Named($"duckling {i}").Get<followed_object>(), MaxSpeed = DucklingSpeed, MaxAngleSpeed = DucklingTurn,
                });
                break;
            }
            // The first goes at 3.2 + 0.8 = 4, faster than the mother, so it can catch up after
            // falling behind.
            duckling.Add(new FollowingObject { target = ahead, maxSpeed = i == 0 ? MotherSpeed + 0.8f : DucklingSpeed, maxAngleSpeed = DucklingTurn });
            // The last but one records with followed_object, the type Tagalong reads. The variable
            // ahead can stay as it was, since the last duckling does not use it.
            if (i == downs.Length - 2)
                duckling.Add(new followed_object { frameDelay = DucklingDelay, minimumDistance = DucklingGap });
            else
                ahead = duckling.With(new FollowedObject { frameDelay = DucklingDelay, minimumDistance = DucklingGap }).Get<FollowedObject>();
        }
    }

    static HealthBarManager AddBar(Node canvas, out Label count)
    {
        var fill = canvas.AddBar("bar", new(40, 690), new(640, 64), Palette.Gold);
        fill.Fill = 0;
        canvas.Add("corn").At(-330, 690).AddSprite(DuckArt.KernelIcon, 120);
        // The label is a sibling of the fill, not its child. It starts blank, and CornFeed writes
        // "0/8" when it scatters the first corn.
        count = fill.Node.Parent!.Add("count").At(0, 2).AddLabel("", 46);
        return canvas.Add(new HealthBarManager { foregroundImage = fill });
    }

    /// <summary>
    /// Makes a new piece on each call. The hover plays on the inner node, so the outer one, which
    /// CornFeed measures against and shrinks when eaten, keeps its place.
    /// </summary>
    static Node Kernel()
    {
        var corn = new Node("corn");
        corn.AddBlobShadow(0.9f);
        corn.Add("kernel").Scaled(1.7f).With(new Animator(Clips.Hover(0.08f))).AddMesh(DuckArt.Kernel);
        corn.AddPopIn();
        return corn;
    }

    static void AddPond(Scene scene)
    {
        // The near rim, ring included, reaches z of about -5.6, past the -4.9 where the mother
        // must turn back, so she cannot walk into the water.
        var pond = scene.Add("pond").At(-3.4f, 0.01f, -7.6f).Scaled(2.6f, 1, 1.8f);
        pond.AddMesh(DuckArt.Pond);
        // The uneven scale undoes the pond's stretch: 0.16 * 2.6 and 0.24 * 1.8 both come to about
        // 0.42, a nearly round pad.
        pond.Add("pad").At(0.35f, 0.03f, -0.2f).Scaled(0.16f, 1, 0.24f).AddMesh(DuckArt.LilyPad);
        pond.Add("pad").At(-0.4f, 0.03f, 0.3f).Scaled(0.12f, 1, 0.18f).Turned(0, 120, 0).AddMesh(DuckArt.LilyPad);
        var dice = new Dice(3);
        for (int i = 0; i < 26; i++)
        {
            // Tufts stand at least 4.3 from the middle line, outside the 3.2 the ducks and corn
            // keep to, so they hide neither.
            float x = dice.Range(-1, 1) < 0 ? dice.Range(-6.5f, -4.3f) : dice.Range(4.3f, 6.5f);
            scene.Add("tuft").At(x, 0, dice.Range(-6f, 12f)).Turned(0, dice.Range(0f, 360f), 0).AddMesh(DuckArt.Tuft);
        }
    }
}
