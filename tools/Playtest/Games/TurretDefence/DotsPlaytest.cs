/*
 * Plays through the scenes in turn for as long as they hold a GridManager, then treats the first
 * one without it as the circle test. For each board, DealUntilSolvable asks ShortestPath for a
 * route and deals again when there is none; Solve then drags along that route and checks the
 * verdict.
 */
using PocketArcade.TurretDefence;

namespace PocketArcade.Playtest.TurretDefence;

/// <summary>Solves three dots boards with each drag, then steers the test circle into a corner.</summary>
public sealed class DotsPlaytest : GamePlaytest
{
    const int BoardsPerScene = 3;
    const int MostDeals = 40;

    public override GameDefinition Definition => DotsGame.Definition;

    public override void AutoPlay(Player player)
    {
        while (player.Scene.Find<GridManager>() is not null)
        {
            for (int board = 0; board < BoardsPerScene; board++)
                Solve(player);
            player.Tap(player.Scene.Named(DotsScenes.NextSceneButton));
        }
        SteerCircle(player);
    }

    static void Solve(Player player)
    {
        float start = player.Seconds;
        var path = DealUntilSolvable(player);
        player.Press(path[0]);
        foreach (var dot in path.Skip(1))
            player.MoveTo(dot, 0.15f);
        player.Shot(player.Scene.Name + "-joined");
        player.Release();

        var verdict = player.Scene.Get<DotsVerdict>();
        player.Report(player.Scene.Name, verdict.solved, player.Seconds - start);
        if (!verdict.solved)
            throw player.Failure("The corners were not joined.");
        player.Wait(0.6f);
        player.Shot(player.Scene.Name + "-won");
        // The verdict must be gone before the next board is read and pressed.
        player.WaitUntil(() => verdict.IsGone);
    }

    static Dot[] DealUntilSolvable(Player player)
    {
        for (int deal = 0; deal < MostDeals; deal++)
        {
            player.Wait(0.4f);
            // Cast flattens the grid into one sequence, whose first and last dots become the start
            // and the goal.
            if (ShortestPath([.. player.Scene.Get<GridManager>().grid.Cast<Dot>()]) is { } path)
                return path;
            player.Tap(player.Scene.Named(DotsScenes.NewBoardButton));
        }
        throw player.Failure("No board had a way through.");
    }

    /// <summary>
    /// Searches breadth first, so the first path to reach the last dot has the fewest dots; null
    /// means the queue ran dry without reaching it.
    /// </summary>
    static Dot[]? ShortestPath(Dot[] dots)
    {
        var unseen = dots.Skip(1).Where(dot => dot.dotType != Dot.Blocked).ToHashSet();
        var paths = new Queue<Dot[]>([[dots[0]]]);
        while (paths.TryDequeue(out var path))
        {
            if (path[^1] == dots[^1])
                return path;
            foreach (var next in dots)
            {
                // Distance is tested first because Remove also marks a dot as seen: in the other
                // order, a dot out of reach here would be lost to later paths. Blocked dots and
                // the start are not in the set, so Remove refuses them.
                if (Vector3.Distance(next.Node.Position, path[^1].Node.Position) <= DotConnector.Reach && unseen.Remove(next))
                    paths.Enqueue([.. path, next]);
            }
        }
        return null;
    }

    static void SteerCircle(Player player)
    {
        float start = player.Seconds;
        var drag = player.Scene.Get<scr_tw_connectCon>();
        player.Wait(0.4f);
        player.Drag(Aim.Fraction(0.05f, 0.3f), Aim.Fraction(0.95f, 0.7f), seconds: 1);
        player.Shot(player.Scene.Name);
        // The circle moves in the XZ plane, so max_y is compared with its Z.
        player.WaitUntil(() => Vector2.Distance(drag.touchCircle.Position.XZ, new(drag.max_x, drag.max_y)) < 0.1f, timeout: 2);
        player.Report(player.Scene.Name, won: true, player.Seconds - start);
    }
}
