/*
 * Builds a playable board from a Board record. Build makes the stage first, then the walker, the
 * table and the floating multiplier, then the canvas through Hud. The controller comes last,
 * because it needs nodes that those steps return. Behaviours find the walker and the controller by
 * tag when they start, so the tags set here matter as much as the references.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>A board: a ring of twelve squares around a dice tray, the walker on the ring, the offers under it.</summary>
static class BoardScene
{
    /// <summary>
    /// Twelve squares share the circle: 360 / 12 = 30 degrees.
    /// </summary>
    const float SquareTurn = 30;
    const float WinY = 120;
    // The feeler rides at the figure's waist, so that the multiplier floats over its head.
    const float CubeLift = 1.75f;

    /// <summary>
    /// Only binds the board; nothing is built until the returned action is run with a scene.
    /// </summary>
    public static Action<Scene> For(Board board) => scene => Build(scene, board);

    static void Build(Scene scene, Board board)
    {
        var stage = scene.AddStage(new()
        {
            Backdrop = (board.Top.Lighter(0.35f), board.Bottom.Lighter(0.55f)),
            Camera = StageCamera.Looking(new(0, 12.4f, -12.6f), new(0, -1.1f, -0.3f), 45),
            Win = Verdict.Win("GOAL REACHED!", button: null) with { Name = "win_fx", Line = "BACK TO THE FIRST BOARD SOON", Y = WinY },
            Lose = null,
        });
        var hud = new Hud(stage.Canvas);
        AddWalker(scene);
        AddTable(scene, board);
        // Made before the offers and the controller, since the S and D offers and a take all make
        // this node bob.
        var multiplier = scene.Add("multiplier")
            .With(new scr_wq_multxt { outlineSDF = Palette.Ink })
            .AddLabel("x1", 0.5f, Palette.Gold.Lighter(0.4f)).Node;
        multiplier.Get<Label>().FacesCamera = true;
        multiplier.AddAnimator(BoardClips.MultBob);

        var glory = hud.AddTotal(board.Goal);
        var (roll, space) = hud.AddPrompt();
        hud.AddOffers(multiplier);
        stage.Con.With(new scr_wq_con
        {
            dice1 = DieTemplates.Die(1),
            dice2 = DieTemplates.Die(2),
            dice3 = DieTemplates.Die(3),
            dice4 = DieTemplates.Die(4),
            dice5 = DieTemplates.Die(5),
            dice6 = DieTemplates.Die(6),
            diceroll_txt = roll,
            space_key = space,
            mult = multiplier,
            win_fx = stage.Win.Screen,
            win_fx2 = glory,
        }, new scr_wq_lvlmanager());
    }

    /// <summary>
    /// The walker's root stays at the centre of the ring, and its children stand out at the ring's
    /// radius, so turning the root carries figure, feeler and balls round together.
    /// </summary>
    static void AddWalker(Scene scene)
    {
        var walker = scene.Add("walker").Tagged(Tags.Walker);
        var figure = new Figure { Shirt = Palette.Coral, Trousers = Palette.Ink.Lighter(0.2f) }.Build("charr", BoardClips.Walker);
        figure.With(new scr_wq_char()).At(0, 0.11f, -BoardArt.RingRadius).Turned(0, 90, 0).LocalScale = new(1.3f);
        walker.Add(figure).AddBlobShadow(0.7f);
        walker.Add("Cube").At(0, CubeLift, -BoardArt.RingRadius)
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(0.3f), IsTrigger = true }, new scr_wq_playerCube());

        var balls = new Node[6];
        for (int i = 0; i < balls.Length; i++)
        {
            // Ball i stands i + 1 squares ahead of the figure, from 30 degrees for b1 to 180 for
            // b6, at radius 2.2, towards the inner edge of the squares.
            var at = Quaternion.Euler(0, SquareTurn * (i + 1), 0) * new Vector3(0, 0.25f, 0.5f - BoardArt.RingRadius);
            balls[i] = walker.Add($"b{i + 1}").At(at);
            balls[i].AddMesh(BoardArt.Ball, Palette.Gold);
            balls[i].LocalScale = new(1 + i * 0.12f);
            balls[i].AddAnimator(BoardClips.Ball);
        }
        walker.Add(new scr_wq_player { charr = figure, b1 = balls[0], b2 = balls[1], b3 = balls[2], b4 = balls[3], b5 = balls[4], b6 = balls[5] });
    }

    static void AddTable(Scene scene, Board board)
    {
        var table = scene.Add("table").At(0, -0.25f);
        table.AddMesh(BoardArt.Table, Palette.Cream.Darker(0.08f));
        // A solid box for the dice to land on; its top is at height 0, level with the table's.
        table.Add(new BoxCollider { Size = new(8, 0.5f, 8) });
        scene.Add("tray").At(0, 0.06f).AddMesh(BoardArt.Tray, board.Top.Lighter(0.6f));
        foreach (var (i, tag) in board.Squares.Index())
        {
            // Each tag on a board must be listed in Tags.Squares, as First throws when nothing
            // matches.
            int value = Tags.Squares.First(square => square.Tag == tag).Value;
            // Square 0 lies at -z, right under the figure's starting place, and the others follow
            // in steps of 30 degrees.
            var at = Quaternion.Euler(0, SquareTurn * i, 0) * new Vector3(0, 0.1f, -BoardArt.RingRadius);
            var square = scene.Add("square").Tagged(tag).At(at);
            square.LocalRotation = Quaternion.Euler(0, SquareTurn * i, 0);
            square.AddMesh(BoardArt.Square, BoardArt.SquareColor(value));
            // The trigger is 4 high and reaches up to 2.1, so it meets the feeler at 1.75.
            // Neighbouring centres are about 1.4 apart, which keeps the 0.9 wide triggers from
            // overlapping.
            square.Add(new BoxCollider { Size = new(0.9f, 4, 0.9f), IsTrigger = true });
            var label = scene.Add("value").At(at + new Vector3(0, 0.4f, 0)).AddLabel($"{value}$", 0.42f);
            label.FacesCamera = true;
        }
    }
}
