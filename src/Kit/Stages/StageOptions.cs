namespace PocketArcade.Kit;

/// <summary>What a scene's furniture differs in from the usual: a flat view, no ground, no stick, a win and a loss.</summary>
public sealed record StageOptions
{
    /// <summary>Words across the top of the view; none when null.</summary>
    public string? Title { get; init; }

    /// <summary>The top and bottom of the backdrop's gradient; the scene's own look when null.</summary>
    public (Color Top, Color Bottom)? Backdrop { get; init; }

    public StageCamera Camera { get; init; } = StageCamera.Flat();

    public StageGround? Ground { get; init; }

    /// <summary>The advice over the stick; no stick when null.</summary>
    public string? Stick { get; init; }

    /// <summary>The verdict of a won round; none when null.</summary>
    public Verdict? Win { get; init; } = Verdict.Win();

    /// <summary>The verdict of a lost round; none when null.</summary>
    public Verdict? Lose { get; init; } = Verdict.Loss();
}
