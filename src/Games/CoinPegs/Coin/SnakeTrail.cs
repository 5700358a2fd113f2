namespace PocketArcade.CoinPegs;

/// <summary>The tail of sprites behind a coin, which grows with its value. Spare segments wait in the pipe.</summary>
public sealed class SnakeTrail
{
    public const int MostSegments = 100;
    public const int FirstOrder = 11;

    readonly SpriteRenderer[] trailSegments = new SpriteRenderer[MostSegments];
    readonly List<Vector2> recordedPositions = new(MostSegments + 1);
    float timeSinceLastRecord;

    /// <param name="fadesOut">Whether the tip of the tail is see-through.</param>
    public SnakeTrail(Scene scene, Template segment, Vector3 start, bool fadesOut)
    {
        (Segment, FadesOut) = (segment, fadesOut);
        for (int i = 0; i < MostSegments; i++)
        {
            var sprite = trailSegments[i] = scene.Spawn(segment, start).Get<SpriteRenderer>();
            sprite.Order = FirstOrder + i;
            sprite.Color *= new Color(1, 1 - 0.003f * i, 1 - 0.01f * i, fadesOut ? Maths.Clamp01(0.1f * i) : 1);
        }
    }

    public bool IsRecording { get; set; }

    public Template Segment { get; }
    public bool FadesOut { get; }

    /// <summary>Whether the tail is hidden, waiting for a coin.</summary>
    public bool IsKept { get; private set; }

    /// <summary>How many positions the trail keeps.</summary>
    public int trailLength { get; private set; } = MostSegments;

    public void Follow(Vector2 position, int coinValue, float seconds, float recordInterval)
    {
        if (!IsRecording)
            return;
        trailLength = Math.Min(coinValue, MostSegments - 1) + 1;
        timeSinceLastRecord += seconds;
        if (timeSinceLastRecord >= recordInterval)
            Record(position);
        for (int i = 1; i < recordedPositions.Count; i++)
            trailSegments[i].Node.Position = recordedPositions[i].WithZ(0);
    }

    /// <summary>Hides, for good, the segments below a height, and says how many are there now.</summary>
    public int HideBelow(float y)
    {
        int below = 0;
        for (int i = 1; i < MostSegments; i++)
        {
            if (trailSegments[i].Node.Position.Y >= y)
                continue;
            trailSegments[i].Enabled = false;
            below++;
        }
        return below;
    }

    public void Destroy()
    {
        foreach (var segment in trailSegments)
            segment.Node.Destroy();
    }

    public void Hide()
    {
        IsKept = true;
        foreach (var segment in trailSegments)
            segment.Node.Active = false;
    }

    /// <summary>Shows the tail again as new, gathered at the start.</summary>
    public void Restart(Vector3 start)
    {
        (IsKept, IsRecording, trailLength, timeSinceLastRecord) = (false, false, MostSegments, 0);
        recordedPositions.Clear();
        foreach (var segment in trailSegments)
        {
            segment.Enabled = true;
            segment.Node.Position = start;
            segment.Node.Active = true;
        }
    }

    void Record(Vector2 position)
    {
        timeSinceLastRecord = 0;
        recordedPositions.Add(position);
        if (recordedPositions.Count > trailLength)
            recordedPositions.RemoveAt(0);
    }
}
