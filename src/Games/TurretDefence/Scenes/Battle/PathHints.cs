/*
 * Turns lists of board cells into hints that show the player what to draw and tap. Both entry
 * points lay dots along a path with AddDots and send a hand along it with AddTracingHand. The
 * tutorial adds tap hints, captions and a waiting message, and hands them to scr_tw_tutorial,
 * which it attaches to the given controller node. Cells become positions through Above, so dots
 * and hand share one height just over the blocks.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The dotted paths and pointing hands of the tutorial and of the guided battle.</summary>
public static class PathHints
{
    /// <summary>From the miner to the end block, through all four nuggets and past both boxes.</summary>
    public static readonly IReadOnlyList<(int Row, int Column)> TutorialPath =
        [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (5, 2), (4, 2), (3, 2), (3, 3), (2, 3), (2, 4), (3, 4), (4, 4), (5, 4), (6, 4)];

    static readonly (int Row, int Column)[] GuidedPath =
        [(1, 2), (1, 3), (2, 3), (3, 3), (3, 2), (3, 1), (4, 1), (5, 1), (5, 2), (5, 3), (5, 4), (6, 4)];

    const float HandWidth = 0.8f;
    const float SecondsPerCell = 0.32f;
    const int DotsPerCell = 4;

    /// <summary>Adds the guided battle's dotted path, and returns it.</summary>
    public static Node AddGuide(Scene scene)
    {
        var guide = scene.Add("guide").With(new DrawingHint());
        AddDots(guide, GuidedPath);
        AddTracingHand(guide, GuidedPath);
        return guide;
    }

    /// <summary>Adds the tutorial's hints and their driver, and returns the second half of its dotted path.</summary>
    public static Node AddTutorial(Scene scene, Node con)
    {
        var hints = scene.Add("hints");
        var line = hints.Add("dotted_line").With(new DrawingHint());
        // Of the 15 cells, half is 7: the first part takes cells 0 to 7 and the second starts
        // again at cell 7, which is (3, 2). Without that shared cell the dotted line would have a
        // gap between its halves.
        int half = TutorialPath.Count / 2;
        AddDots(line, [.. TutorialPath.Take(half + 1)]);
        AddCaption(line, new(-0.4f, BoardGrid.TopY, -1.05f), "Drag the miner to the flag!");
        // Hands 2 and 4 point at the first cell and hands 3 and 5 at the second: a bow is bought
        // and later levelled up in the same place. The tutorial path passes beside both cells and
        // enters neither.
        var (first, second) = (BoardGrid.Cell(2, 2, BoardGrid.TopY + 0.2f), BoardGrid.Cell(4, 0, BoardGrid.TopY + 0.2f));
        var waiting = scene.AddCanvas("waitHint");
        con.Add(new scr_tw_tutorial
        {
            dotted_line = line,
            tutHand1 = AddTracingHand(hints, TutorialPath).With(new DrawingHint()),
            tutHand2 = AddTap(hints, first, "Buy a bow!"),
            tutHand3 = AddTap(hints, second, "Buy another!"),
            tutHand4 = AddTap(hints, first, "Level it up!"),
            tutHand5 = AddTap(hints, second, "This one too!"),
            tutWaitForGold = waiting.Add("waitForGold").At(-250, -600)
                .AddLabel("Wait for 15 gold", 56, Palette.Gold).Node.AddPopIn().Node,
            tutHandWait = waiting.Add("pointer").At(-370, -790).Turned(160).AddTapHint("handWait", 110),
        });
        return AddDots(line, [.. TutorialPath.Skip(half)]);
    }

    static Node AddDots(Node parent, IReadOnlyList<(int Row, int Column)> path)
    {
        var dots = parent.Add("dots");
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            // Counting from 1 leaves the start of each step bare, since the step before has
            // already put a dot there. The 11 steps of the guided path give 44 dots.
            for (int dot = 1; dot <= DotsPerCell; dot++)
            {
                // One below the order of the drawn path, so that the player's own line covers the
                // dots.
                dots.Add("dot").At(Maths.Lerp(Above(from), Above(to), (float)dot / DotsPerCell)).FacingCamera()
                    .AddSprite(BattleArt.Dot, 0.14f).Over(Overlay.Path - 1);
            }
        }
        return dots;
    }

    /// <summary>
    /// The path must hold at least one cell, as its first and last are repeated. The loop's length
    /// follows the number of stops: 17 for the tutorial, so 5.44 seconds.
    /// </summary>
    static Node AddTracingHand(Node parent, IReadOnlyList<(int Row, int Column)> path)
    {
        // It rests a moment at each end.
        Vector3[] stops = [.. path.Prepend(path[0]).Append(path[^1]).Select(Above)];
        var hand = parent.Add("tracingHand");
        // The picture is shifted by the fingertip's offset, so that the fingertip and not the
        // picture's middle follows the path.
        hand.Add("tip").FacingCamera().Add("picture").At(-Icons.HandTip * HandWidth)
            .AddSprite(Icons.Hand, HandWidth).Over(Overlay.Hand);
        // All stops have the same height, so one Y value will do. The hand fades out at the end
        // and in at the start, which hides its jump back.
        hand.AddAnimator(Clip.Loop("trace", stops.Length * SecondsPerCell).On("tip")
            .MoveX([.. stops.Select(stop => stop.X)]).MoveY([stops[0].Y]).MoveZ([.. stops.Select(stop => stop.Z)])
            .Fade(Curve.Keys((0, 0), (0.03f, 1), (0.96f, 1), (1, 0))));
        return hand;
    }

    static Node AddTap(Node parent, Vector3 at, string caption)
    {
        var hint = parent.Add("tapHint").At(at);
        hint.Add("facing").FacingCamera().AddTapHint("hand", HandWidth);
        // A hint far to the left has its caption moved 0.7 to the right; the others have it
        // centred.
        AddCaption(hint, new(at.X < -2 ? 0.7f : 0, 0, 0.9f), caption);
        return hint;
    }

    static void AddCaption(Node parent, Vector3 at, string text) =>
        parent.Add("caption").At(at).FacingCamera().AddLabel(text, 0.3f).Over(Overlay.Hand).Node.AddPopIn(Clips.Pulse());

    static Vector3 Above((int Row, int Column) cell) => BoardGrid.Cell(cell.Row, cell.Column, BoardGrid.TopY + 0.04f);
}
