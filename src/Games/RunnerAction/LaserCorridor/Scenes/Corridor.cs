namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>
/// The corridor's plan, along +z from the player's start at the origin: where its zones, its bots and its way out lie.
/// No bot stands near the origin, where the beams' kill volumes are made before their first step places them.
/// </summary>
public static class Corridor
{
    public const float HalfWidth = 4.5f;
    public const float BackZ = -5;
    public const float EndZ = 64;
    public const float FirstZoneZ = 17;
    public const float SecondZoneZ = 37;
    public const float FinishZ = 56;
    public const float GoalZ = 60;

    /// <summary>A bot's place in (x, z), its group, whether it chases from the start, and whether it is big.</summary>
    public readonly record struct Post(float X, float Z, int Group, bool Chases, bool IsBig = false);

    // Two bots come straight down the middle at once, between the beams, so a player who only stands there is caught.
    // Each zone then wakes a pack ahead, with a big bot at its heart, and a pair that waited by the walls behind it.
    public static readonly Post[] Posts =
    [
        new(0, 9, 0, true),
        new(0.3f, 14, 0, true),

        new(-3.6f, 12, 1, false),
        new(3.6f, 13.5f, 1, false),
        new(-0.4f, 26, 1, false),
        new(2.4f, 28, 1, false),
        new(0.3f, 30, 1, false),
        new(-2.2f, 31, 1, false),
        new(0, 34, 1, false, IsBig: true),

        new(-3.6f, 31.5f, 2, false),
        new(3.6f, 33, 2, false),
        new(0.2f, 44, 2, false),
        new(-2.6f, 45, 2, false),
        new(2.8f, 46, 2, false),
        new(-0.5f, 49, 2, false),
        new(-1.8f, 52, 2, false, IsBig: true),
        new(1.8f, 53, 2, false, IsBig: true),
    ];
}
