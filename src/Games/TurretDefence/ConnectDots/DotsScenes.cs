/*
 * Assembles the scenes in code. Board puts the connector, the grid and the verdict on one node,
 * since the verdict looks for the connector there, and takes the drag as a parameter so that two
 * scenes can share the layout. DragTest builds a puck on a table instead. Both get their backdrop,
 * title, message and next-scene button from AddFrame.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Builds the dots board, with either of its drags, and the drag test.</summary>
public static class DotsScenes
{
    public const string NewBoardButton = "newBoard", NextSceneButton = "nextScene";

    const float DotRadius = 0.3f;

    /// <summary>
    /// The centre of a 5 by 5 grid with a spacing of 1 whose first dot is at (0, 0); other sizes in
    /// GridManager need another middle.
    /// </summary>
    static readonly Vector2 BoardMiddle = new(2, -2);
    static readonly Color Felt = Color.Hex(0xFF9A7A);

    public static void Board(Scene scene, DotConnector connector, string nextScene)
    {
        var con = scene.Add("con").Tagged("con").With(connector);
        // NewDot is handed over as a method, not as a finished node, so each spawned dot can be
        // built afresh.
        con.Add(new GridManager { dotPrefab = NewDot, gridParent = scene.Add("grid").With(new dotType()) });
        scene.AddFlatCamera(halfHeight: 5.2f, BoardMiddle);
        scene.Add("board").At(BoardMiddle, 1).AddSprite(Sprites.Panel(1000, 1030, Felt), 5.9f, order: -2);
        scene.Add("rays").At(BoardMiddle, 2).AddSprite(Sprites.Rays, 13, Color.White.WithAlpha(0.3f), order: -3)
            .Node.AddAnimator(Clips.Spin(80));

        var (canvas, message) = AddFrame(scene, "JOIN THE STARS", "Drag through the blue dots", nextScene);
        canvas.Add("advice").At(0, -610).AddLabel("Diagonals count. No way through?", 46);
        canvas.AddButton(NewBoardButton, new(0, -740), new Vector2(560, 150), Palette.Leaf, "NEW BOARD", scene.Reload);
        con.Add(new DotsVerdict
        {
            message = message,
            hint = scene.Add("hints").AddTapHint("hint", 0.8f),
            confetti = canvas.Add("confetti").At(0, -500).Scaled(180).AddEffect(Effects.Confetti),
        });
    }

    public static void DragTest(Scene scene)
    {
        var con = scene.Add("con").Tagged("con");
        // Starts at the height that scr_tw_connectCon holds it to, so the first frame does not
        // lift or drop it.
        var circle = scene.Add("touchCircle").At(0, scr_tw_connectCon.Height);
        circle.AddMesh(Meshes.Cylinder(8, 4, 28), Palette.Gold);
        circle.Add("knob").At(0, 3).AddMesh(Meshes.Sphere(4.5f), Palette.Coral);
        circle.Add(new Trail { Width = 10, Color = Color.White.WithAlpha(0.6f), Seconds = 0.4f });
        con.Add(new scr_tw_connectCon { touchCircle = circle });

        scene.AddCamera(new(0, 256, -114), Vector3.Zero, fieldOfView: 70).Far = 600;
        // The inner faces of the rails lie at x = 88 and z = 48 on either side, which is the drag
        // bounds of 80 and 40 plus the puck's radius of 8. Change the bounds or the radius and the
        // rails must move too.
        scene.Add("table").AddMesh(Table());
        scene.Add("rays").At(0, -60, 26).Turned(66, 0, 0).AddSprite(Sprites.Rays, 560, Color.White.WithAlpha(0.3f), order: -1)
            .Node.AddAnimator(Clips.Spin(80));
        var (canvas, _) = AddFrame(scene, "DRAG TEST", "Drag anywhere to steer the puck", "BOARD");
        canvas.AddDragHint("hint", 150, new(400, 0)).At(-200, -520);
    }

    static (Node Canvas, Label Message) AddFrame(Scene scene, string title, string message, string nextScene)
    {
        scene.Look = new() { BackdropTop = Palette.Violet, BackdropBottom = Palette.Pink };
        var canvas = scene.AddCanvas();
        canvas.Add("title").At(0, 750).AddLabel(title, 104, maxWidth: 980);
        // The remainder wraps the last scene to the first: with three scenes, index 2 leads to (2
        // + 1) % 3 = 0.
        canvas.AddButton(NextSceneButton, new(370, 890), new Vector2(290, 96), Palette.Sky, nextScene,
            () => scene.Load((scene.Index + 1) % scene.Game.Definition.Scenes.Count));
        return (canvas, canvas.Add("message").At(0, 620).AddLabel(message, 60, Palette.Gold).Bobbing());
    }

    static Node NewDot()
    {
        // The touch radius is 0.36, a little more than the ball's 0.3. Two neighbours at a spacing
        // of 1 still leave a gap of 0.28 at normal size, so a point never lies on both.
        var dot = new Node("dot").With(new LineRenderer(), new CircleCollider2D { Radius = DotRadius * 1.2f }, new Dot());
        dot.AddMesh(Meshes.Sphere(DotRadius, 20)).Gloss = 1;
        dot.Add("socket").At(0, -0.03f, 0.5f).AddSprite(Sprites.Disc, DotRadius * 2.5f, Felt.Darker(0.15f), order: -1);
        // Each dot gets both marks, because its type is not known yet; DotLook shows the one that
        // fits when it starts. At z = -0.5 they stand in front of the ball, whose surface reaches
        // only -0.3.
        return dot.With(new DotLook
        {
            cross = dot.Add("cross").At(0, 0, -0.5f).AddSprite(Icons.Cross, 0.34f, Palette.Slate).Node,
            star = dot.Add("star").At(0, 0, -0.5f).AddSprite(Icons.Star, 0.44f).Node,
        });
    }

    // The rails stand a puck's radius outside the bounds of the drag.
    static Mesh Table() => new MeshBuilder()
        .Add(Meshes.Box(186, 10, 106), Palette.Mint, new(0, -5, 0))
        .Add(Meshes.Torus(22, 1.6f, 32), Color.White)
        .Add(Meshes.Box(1.6f, 0.6f, 96), Color.White)
        .AddPair(Meshes.Box(14, 0.6f, 40), Palette.Mint.Darker(0.15f), new(81, 0, 0))
        .AddPair(Meshes.Box(14, 50, 14), Palette.Coral, new(80, -30, -44))
        .Add(Meshes.Box(184, 18, 104), Palette.Coral, new(0, -14, 0))
        .AddPair(Meshes.Box(7, 12, 110), Palette.Cream, new(91.5f, 0, 0))
        .Add(Meshes.Box(190, 12, 7), Palette.Cream, new(0, 0, 51.5f))
        .Add(Meshes.Box(190, 12, 7), Palette.Cream, new(0, 0, -51.5f))
        .Build();
}
