using PocketArcade.TurretDefence;

namespace PocketArcade.Playtest.TurretDefence;

/// <summary>Finds the path that a thoughtful player would dig: rich in gold and long, but leaving room for bows.</summary>
public sealed class PathPlanner
{
    const int LongestPath = 13;
    const int GoldScore = 2;

    static readonly (int Row, int Column)[] Steps = [(1, 0), (0, 1), (0, -1), (-1, 0)];

    readonly Dictionary<(int Row, int Column), scr_tw_block> open;
    readonly List<scr_tw_block> path = [];
    scr_tw_block[] best = [];
    int bestScore;

    PathPlanner(Scene scene) => open = scene.All<scr_tw_block>()
        .Where(block => block.type != scr_tw_block.Unbreakable)
        .ToDictionary(block => (block.row, block.column));

    /// <summary>The blocks from the miner's neighbour to the end block; none if the end cannot be reached.</summary>
    public static IReadOnlyList<scr_tw_block> Plan(Scene scene)
    {
        var planner = new PathPlanner(scene);
        planner.Extend(1, scene.Get<scr_tw_globalCon>().row1_player_pos, score: 0);
        return planner.best;
    }

    /// <summary>The path of fewest blocks, the one that a hurried player draws, ready to trace; none if there is no way.</summary>
    public static IReadOnlyList<scr_tw_block> Shortest(Scene scene)
    {
        var open = new PathPlanner(scene).open;
        var start = (1, scene.Get<scr_tw_globalCon>().row1_player_pos);
        var cameFrom = new Dictionary<(int Row, int Column), (int, int)> { [start] = start };
        var frontier = new Queue<(int Row, int Column)>([start]);
        while (frontier.TryDequeue(out var cell))
        {
            if (cell != start && open[cell].IsEndBlock)
            {
                var path = new List<scr_tw_block>();
                for (; cell != start; cell = cameFrom[cell])
                    path.Add(open[cell]);
                path.Reverse();
                return path;
            }
            foreach (var step in Steps)
            {
                var next = (cell.Row + step.Row, cell.Column + step.Column);
                if (open.ContainsKey(next) && cameFrom.TryAdd(next, cell))
                    frontier.Enqueue(next);
            }
        }
        return [];
    }

    void Extend(int row, int column, int score)
    {
        if (path is [.., { IsEndBlock: true }])
        {
            if (score > bestScore)
                (best, bestScore) = ([.. path], score);
            return;
        }
        if (path.Count == LongestPath)
            return;
        foreach (var step in Steps)
        {
            if (!open.TryGetValue((row + step.Row, column + step.Column), out var next) || path.Contains(next))
                continue;
            path.Add(next);
            Extend(next.row, next.column, score + 1 + (next.type == scr_tw_block.Gold ? GoldScore : 0));
            path.RemoveAt(path.Count - 1);
        }
    }
}
