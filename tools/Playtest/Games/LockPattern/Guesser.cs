namespace PocketArcade.Playtest.LockPattern;

/// <summary>
/// Works out a hidden pattern from the colours of the tries: it keeps every pattern that agrees with all of them and
/// draws the one that, whatever the colours, leaves the fewest.
/// </summary>
public sealed class Guesser
{
    public const int Green = 1, Yellow = 2, Red = 3;
    const int Dots = 9;

    readonly int n;
    readonly HashSet<int> reds = [];
    List<int[]> candidates;

    public Guesser(int n)
    {
        this.n = n;
        candidates = [.. Drawings(n, new HashSet<int>())];
    }

    public int Left => candidates.Count;

    /// <summary>The colour of each place of a drawing, if the pattern were <paramref name="secret"/>.</summary>
    public static int[] Colours(int[] drawing, int[] secret) =>
        [.. drawing.Select((dot, k) => secret[k] == dot ? Green : secret.Contains(dot) ? Yellow : Red)];

    public void Learn(int[] drawing, int[] colours)
    {
        candidates = [.. candidates.Where(secret => Colours(drawing, secret).SequenceEqual(colours))];
        for (int k = 0; k < n; k++)
        {
            if (colours[k] == Red)
                reds.Add(drawing[k]);
        }
    }

    /// <summary>The best drawing to try next, from the dots that can still be drawn.</summary>
    public int[] Next()
    {
        if (candidates.Count <= 2)
            return candidates[0];
        var best = candidates[0];
        int bestWorst = int.MaxValue;
        bool bestIsCandidate = true;
        var inPlay = candidates.Select(Key).ToHashSet();
        foreach (var drawing in Drawings(n, reds))
        {
            int worst = candidates.GroupBy(secret => Key(Colours(drawing, secret))).Max(group => group.Count());
            bool isCandidate = inPlay.Contains(Key(drawing));
            if (worst < bestWorst || (worst == bestWorst && isCandidate && !bestIsCandidate))
                (best, bestWorst, bestIsCandidate) = (drawing, worst, isCandidate);
        }
        return best;
    }

    /// <summary>
    /// A drawing that cannot be the pattern, to lose a try on purpose; before anything is known, any might be, and it
    /// takes the last.
    /// </summary>
    public int[] Wrong()
    {
        var inPlay = candidates.Select(Key).ToHashSet();
        return Drawings(n, reds).FirstOrDefault(drawing => !inPlay.Contains(Key(drawing))) ?? candidates[^1];
    }

    static int Key(int[] places) => places.Aggregate(0, (key, value) => key * 10 + value);

    static IEnumerable<int[]> Drawings(int length, IReadOnlySet<int> barred)
    {
        if (length == 0)
        {
            yield return [];
            yield break;
        }
        foreach (var rest in Drawings(length - 1, barred))
        {
            for (int dot = 0; dot < Dots; dot++)
            {
                if (!barred.Contains(dot) && !rest.Contains(dot))
                    yield return [.. rest, dot];
            }
        }
    }
}
