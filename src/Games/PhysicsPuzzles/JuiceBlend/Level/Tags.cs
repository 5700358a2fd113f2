/*
 * Gives one spelling to each tag that scene lookups and trigger checks rely on, so the strings
 * here have to agree with the tags set on the nodes.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The tags by which the game's objects know each other.</summary>
public static class Tags
{
    public const string Controller = "con";
    public const string Retry = "Respawn";
    public const string RedBall = "redball";
    public const string BlueBall = "blueball";
    public const string AnswerBall = "bot";
    public const string Blades = "log";
    public const string Floor = "Floor";
    public const string Drain = "Door";
    public const string Sugar = "brick";
    public const string RedMultiplier = "red";
    public const string BlueMultiplier = "blue";
    public const string Bomb = "bomb";
    public const string Hat = "hat";
    public const string Spark = "spark";

    /// <summary>
    /// Order matters: PipeBank pairs the dot at index i with the pipe at index i, so s3 opens the
    /// third pipe.
    /// </summary>
    public static readonly IReadOnlyList<string> SmallDots = ["s1", "s2", "s3", "s4", "s5"];
    public static readonly IReadOnlyList<string> BigDots = ["b1", "b2", "b3", "b4", "b5"];
}
