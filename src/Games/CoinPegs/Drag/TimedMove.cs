namespace PocketArcade.CoinPegs;

/// <summary>The pegs' way of getting somewhere: each frame covers a growing share of what is left, which eases out.</summary>
public static class TimedMove
{
    public static IEnumerable<Wait> Glide(Node node, Vector3 end, float seconds, Clock time)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += time.Delta)
        {
            node.Position = Maths.Lerp(node.Position, end, elapsed / seconds);
            yield return Wait.NextFrame;
        }
        node.Position = end;
    }
}
