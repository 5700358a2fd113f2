using PocketArcade.NumberLogic.LockPattern;

namespace PocketArcade.Playtest.LockPattern;

/// <summary>
/// Plays a lock by pointer alone: draws each try round the dots that it must not touch, and reads the colours that
/// the dots then show.
/// </summary>
public sealed class Safecracker(Player player)
{
    const float StepSeconds = 0.05f;
    const float Timeout = 10;

    readonly scr_zi_con con = player.Scene.Tagged(Tags.Controller).Get<scr_zi_con>();
    readonly Node[] dots = [.. Enumerable.Range(1, 9).Select(i => player.Scene.Named($"circle{i}"))];

    /// <summary>What the last reveal showed, place by place.</summary>
    public int[] LastColours { get; private set; } = [];

    /// <summary>Tries until the lock opens or locks for good; to lose, it draws only what cannot be right.</summary>
    public bool Play(bool toWin = true, Action<int>? afterTry = null)
    {
        var guesser = new Guesser(con.number_ofDotsInPattern);
        while (!con.win && !con.lost)
        {
            var drawing = toWin ? guesser.Next() : guesser.Wrong();
            Draw(drawing);
            player.WaitUntil(() => con.reveal_done, Timeout, "the reveal");
            LastColours = [.. drawing.Select(ColourOf)];
            guesser.Learn(drawing, LastColours);
            afterTry?.Invoke(con.try_count);
            if (!con.win && !con.lost)
                player.WaitUntil(() => !con.complete_pattern, Timeout, "the board to reopen");
        }
        return con.win;
    }

    /// <summary>Presses on the first dot, goes round the others to each next one, and lets go.</summary>
    public void Draw(int[] drawing)
    {
        player.Press(dots[drawing[0]]);
        for (int k = 1; k < drawing.Length; k++)
        {
            foreach (var point in Route(drawing[k - 1], drawing[k]))
                player.MoveTo(point, StepSeconds);
        }
        player.Release();
    }

    /// <summary>The colour that a dot shows, as the guesser counts them; 0 for none.</summary>
    public int ColourOf(int dot)
    {
        var color = dots[dot].AllBelow<MeshRenderer>().First().Color;
        return color == LockArt.Green ? Guesser.Green : color == LockArt.Yellow ? Guesser.Yellow : color == LockArt.Red ? Guesser.Red : 0;
    }

    /// <summary>
    /// From one dot to another along the lanes between the rows and columns, which pass no dot: out to a corner of the
    /// first dot's cell, across, up or down, and in to the second from a corner of its cell.
    /// </summary>
    static IEnumerable<Vector3> Route(int from, int to)
    {
        var (a, b) = (Cell(from), Cell(to));
        var start = a + new Vector2(Toward(a.X, b.X), Toward(a.Y, b.Y));
        var end = b + new Vector2(Toward(b.X, a.X), Toward(b.Y, a.Y));
        yield return World(start);
        yield return World(new(end.X, start.Y));
        yield return World(end);
        yield return World(b);
    }

    static Vector2 Cell(int dot) => new(dot % 3, dot / 3);

    static float Toward(float from, float to) => to >= from ? 0.5f : -0.5f;

    static Vector3 World(Vector2 cell) =>
        new((cell.X - 1) * Layout.DotGap, Layout.BoardY + (1 - cell.Y) * Layout.DotGap, 0);
}
