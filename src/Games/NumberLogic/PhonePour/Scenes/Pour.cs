namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>One pour: where its targets lie, whether one trigger cube stands in for dots, and its phones' colour.</summary>
public sealed record Pour
{
    /// <summary>The dots' places on the table, from its middle, in x and z.</summary>
    public required IReadOnlyList<Vector2> Dots { get; init; }

    /// <summary>The single target area's middle and size, in place of dots; none when null.</summary>
    public (Vector2 At, Vector2 Size)? Cube { get; init; }

    /// <summary>Where the hint's arrow points, from the table's middle.</summary>
    public required Vector2 Arrow { get; init; }

    public required float SpawningRate { get; init; }

    public required Color Phone { get; init; }

    public required (Color Top, Color Bottom) Backdrop { get; init; }

    public required string Title { get; init; }
}
