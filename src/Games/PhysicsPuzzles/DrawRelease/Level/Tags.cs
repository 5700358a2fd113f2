namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The tags, layers and child names that the pieces find one another by.</summary>
public static class Tags
{
    public const string Controller = "con";
    public const string Ball = "ball";
    public const string Brick = "brick";
    public const string Bot = "bot";
    public const string EndCube = "log";
    public const string Star = "spark";
    public const string NextButton = "nextbtn";
    public const string RetryButton = "retrybtn_next";
    public const string Confetti = "confetti";
    public const string Line = "aaa";
    public const string Goal = "1";
    public const string HitPuff = "log_white";

    public const string BallLayer = "ball", CharLayer = "char", PlankLayer = "log_parts";

    public const string CoinModel = "coin_model", BallText = "ball_txt", FinalText = "final_txt";
    public const string BotPaint = "Cartoonish.070";
    public const string Hips = "rig:Hips", Outfit = "man-casual";

    /// <summary>Where a person keeps its hips: its figure, dressed casually, holds them in its torso.</summary>
    public const string HipsPath = Outfit + "/" + Figure.Torso + "/" + Hips;
    public const string PlankParts = "plank_parts", Plank = "plank", BigTrigger = "Cube_trigger";
    public const string Finger = "finger";

    /// <summary>
    /// The layers of the series: a merging ball passes through the ball it merges into, and the pieces of a broken plank
    /// fall past the bots, which roll on the layer of the target ball.
    /// </summary>
    public static LayerMatrix Layers { get; } =
        new LayerMatrix(BallLayer, CharLayer, PlankLayer).Apart(BallLayer, CharLayer).Apart(PlankLayer, CharLayer);
}
