namespace PocketArcade.Playtest;

/// <summary>A stretch of play for the benchmark, which measures every frame that <paramref name="Play"/> runs.</summary>
public sealed record Situation(string Name, Action<Player> Play)
{
    /// <summary>The scene to launch in; the game's first when null.</summary>
    public string? Scene { get; init; }

    /// <summary>The saved values to launch with.</summary>
    public Store? Store { get; init; }

    /// <summary>Play that leads up to the situation, drawn as the situation is, and not measured.</summary>
    public Action<Player>? Prepare { get; init; }

    /// <summary>Draws only one frame in so many, to keep long play quick.</summary>
    public int DrawEvery { get; init; } = 1;
}
