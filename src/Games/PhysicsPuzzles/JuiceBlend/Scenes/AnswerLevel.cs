/*
 * Builds a multiple-choice scene: a pipe above a glass, with three answer keys below. Build makes
 * the verdicts before the pipe, which takes its faces and confetti from them, and the pipe before
 * the tube and the answers, which refer to it. Profile, mirrored about x = 0, shapes both the
 * picture of the glass and its colliders, and FillLine works out from the same points where the
 * correct count reaches. Answers needs at least three entries, and entries after the third are not
 * shown.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A level that asks how many clementines fill a glass to its line.</summary>
/// <param name="Profile">The glass's right wall, from the foot up, as half-widths and heights.</param>
public sealed record AnswerLevel(string Caption, int[] Answers, int Correct, Vector2[] Profile) : Level(Caption)
{
    const float Foot = -3.9f;
    const float CounterTop = -6;
    const float AnswerHeight = -7.75f;
    const float AnswerSpacing = 3.3f;
    const float PipeHeight = 6.2f;
    const float WallThickness = 0.3f;
    const float Packing = 0.8f;
    /// <summary>
    /// The area that one ball takes up in the picture plane, with its share of the gaps: pi * 0.27
    /// * 0.27 / 0.8, about 0.286.
    /// </summary>
    const float RoomABall = MathF.PI * Balls.OrangeRadius * Balls.OrangeRadius / Packing;

    /// <summary>
    /// Runs from the left rim down to the foot and up to the right rim, so the first and last
    /// points are the rims. A profile of (1, 0), (2, 5) becomes (-2, 1.1), (-1, -3.9), (1, -3.9),
    /// (2, 1.1).
    /// </summary>
    readonly Vector2[] outline =
    [
        .. Profile.Reverse().Select(point => new Vector2(-point.X, point.Y + Foot)),
        .. Profile.Select(point => new Vector2(point.X, point.Y + Foot)),
    ];

    /// <summary>How many the frog under the pipe swallows; with none there is no frog.</summary>
    public int Eaten { get; init; }

    public override void Build(Scene scene)
    {
        var con = scene.Add("con").Tagged(Tags.Controller);
        Kitchen.AddRoom(scene, CounterTop);
        Kitchen.AddHud(scene, Caption);
        var verdicts = new Verdicts(scene, new(0, Foot - 1.15f));

        // With a stock that never runs out, the controller neither wins nor loses here.
        var noJuice = scene.Add("juicePivot").Hidden().Add("juice_model").Showing(BlenderArt.Juice, Orders.Juice);
        con.Add(Blender.NewController(noJuice, verdicts)).level_small_balls = 1;
        con.Add(new scr_vux2_con_ballsObj { fail = Verdicts.Banner(verdicts.Canvas, Verdict.Loss("WRONG!", button: null)) });
        var pipe = AddPipe(scene, verdicts);
        AddGlass(scene);
        AddTube(scene, pipe);
        AddAnswers(scene, pipe);
        if (Eaten > 0)
            AddFrog(scene);
    }

    static scr_vux2_ballPipe AddPipe(Scene scene, Verdicts verdicts)
    {
        var sign = scene.Add("question").At(0, 7.3f).Showing(Sprites.Button(960, 190, FruitArt.Orange), Orders.Pipe + 1);
        sign.Add("text").At(0, 0.08f).Saying("How many fill it to the line?", 0.62f, Orders.Pipe + 2, maxWidth: 8.8f);
        var pipe = Dispenser.Fit(scene.Add("pipe").At(0, PipeHeight), Side.Big, FruitArt.Orange, width: 110, scale: 1.3f);
        return pipe.Add(new scr_vux2_ballPipe
        {
            obj_ball_prefab = Balls.Orange,
            rate_max = 0.15f,
            downward_force = 5,

            // Not 0, or the end clock would run while the player thinks.
            balls_to_drop = 1,
            red_cross = AddMark(scene, Icons.Cross, Palette.Coral),
            green_tick = AddMark(scene, Icons.Tick, Palette.Leaf),
            sad_face = verdicts.LoseFace,
            happy_face = verdicts.WinFace,
            loose_conf = verdicts.Gloom,
            win_conf = verdicts.Confetti,
        });
    }

    /// <summary>
    /// The cross and the tick share one spot, centred at y = -7.75 + 1.25 = -6.5, above the middle
    /// answer key.
    /// </summary>
    static Node AddMark(Scene scene, Sprite icon, Color color) =>
        scene.Add("mark").At(0, AnswerHeight + 1.25f, Layout.Front - 1)
            .AddSprite(icon, 1.8f, color, Orders.Banner).Node.AddPopIn().Node;

    void AddGlass(Scene scene)
    {
        var glass = scene.Add("glass").Showing(KitchenArt.Glass(outline, new(10.8f, 9)), Orders.Glass);
        // Each point is paired with the next, so the pair of foot points in the middle of the
        // outline gives the glass its floor.
        foreach (var (from, to) in outline.Zip(outline.Skip(1)))
            glass.Add(Layout.Wall(from, to, WallThickness));
        // Profile[0] is the foot. The stand is drawn 0.7 wider than the glass there, but at least
        // 4.4 wide: a half-width of 2.5 gives 5.7. Its collider stays 4.2 wide whatever the
        // profile.
        float standWidth = MathF.Max(Profile[0].X * 2 + 0.7f, 4.4f) * Pictures.PixelsPerUnit;
        glass.Add("stand").At(0, Foot - 1.08f).Showing(Sprites.Button(standWidth, 220, Theme.Of(scene).Accent), Orders.Base)
            .With(Layout.Slab(4.2f, 2));
        // The point's X is the half-width of the glass at that height, and its Y counts from the
        // foot, hence the added Foot below.
        var line = FillLine();
        glass.Add("line").At(0, Foot + line.Y).Showing(BlenderArt.DottedLine(MathF.Round(line.X * 200)), Orders.Prop);
        glass.Add("star").At(-line.X - 0.6f, Foot + line.Y).AddSprite(Icons.Star, 0.85f, order: Orders.Prop);
        glass.Add("sample").At(4.3f, CounterTop + Balls.OrangeRadius).AddSprite(FruitArt.Clementine, Balls.OrangeRadius * 2.2f)
            .Node.Add("text").At(0, 0.62f).Saying("this size", 0.4f, Orders.Hud);
        glass.Add("shelf").At(-3.9f, 5.1f).Showing(KitchenArt.Shelf, Orders.Counter);
    }

    void AddTube(Scene scene, scr_vux2_ballPipe pipe)
    {
        var tube = scene.Add("tube").With(new scr_vux2_tubeinvi { ballpipe = pipe, correct_answer_balls = Correct });
        // Carries the walls of the glass straight up from both rims to the height of the pipe, so
        // that clementines cannot miss the glass sideways.
        tube.Add(Layout.Wall(outline[0] with { Y = PipeHeight }, outline[0], WallThickness));
        tube.Add(Layout.Wall(outline[^1], outline[^1] with { Y = PipeHeight }, WallThickness));
    }

    /// <summary>The point of the profile up to which the correct answer fills the glass.</summary>
    Vector2 FillLine()
    {
        const int Slices = 50;
        // What the frog swallows never fills the glass. With 20 correct and 5 eaten, 15 balls need
        // about 4.29 of area.
        float room = (Correct - Eaten) * RoomABall;
        foreach (var (from, to) in Profile.Zip(Profile.Skip(1)))
        {
            for (int i = 0; i < Slices; i++)
            {
                var point = Maths.Lerp(from, to, (i + 0.5f) / Slices);
                // Takes off the area of one thin strip, measured at its middle height. A segment 5
                // high with a half-width of 2 gives strips of 2 * 2 * 5 / 50 = 0.4. The heights
                // must rise along the profile, or a strip would add room instead.
                room -= 2 * point.X * (to.Y - from.Y) / Slices;
                if (room <= 0)
                    return point;
            }
        }

        // The whole profile has less room than the answer needs, so the line goes to the rim.
        return Profile[^1];
    }

    void AddAnswers(Scene scene, scr_vux2_ballPipe pipe)
    {
        Answer[] answers =
        [
            new scr_vux2_balls_obj_answer_1 { pipe = pipe },
            new scr_vux2_balls_obj_answer_2 { pipe = pipe },
            new scr_vux2_ballsObj_answer { pipe = pipe },
        ];
        // Pairs answers with keys by position, at x = -3.3, 0 and 3.3. Correct has to be one of
        // the first three Answers, or no key is marked as right.
        foreach (var (i, answer) in answers.Index())
        {
            (answer.val, answer.this_a_correct_answer) = (Answers[i], Answers[i] == Correct);
            var key = scene.Add("answer").Tagged(answer.PickTag).At((i - 1) * AnswerSpacing, AnswerHeight, Layout.Front)
                .With(new BoxCollider { Size = new(2.9f, 1.8f, 0.6f), IsTrigger = true }, answer);
            key.AddMesh(Meshes.Extrude(Outlines.RoundedRect(2.8f, 1.6f, 0.45f), 0.6f, 0.14f), Palette.Mint);
            key.Add("edge").At(0, -0.06f, 1).Showing(Sprites.Rounded(292, 184, 50), Orders.Hud, Palette.Ink);
            key.Add("text").At(0, 0, -0.5f).Saying($"{Answers[i]}", 1.05f, Orders.Hud + 1);
        }

        // A second pass, because each answer refers to the nodes of the other two, and the loop
        // above is what attaches them.
        foreach (var answer in answers)
            answer.Rivals = [.. answers.Where(other => other != answer).Select(other => other.Node)];
    }

    void AddFrog(Scene scene)
    {
        // FillLine subtracts the same Eaten, so the number destroyed here and the height of the
        // line have to change together.
        var frog = scene.Add("frog").At(0.1f, 3.5f)
            .With(new SphereCollider { Radius = 0.7f }, new scr_vux2_ballbarrier { balls_to_destroy = Eaten });
        frog.Add("picture").Showing(PropArt.Frog, Orders.Prop).AddAnimator(Clips.Pulse());
        frog.Add("appetite").At(2.3f, 0.5f).Saying($"I eat {Eaten}!", 0.6f, Orders.Hud);
    }
}
