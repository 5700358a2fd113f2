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
    // Each zone then wakes a wider pack, with a big bot at its heart.
    public static readonly Post[] Posts =
    [
        new(0, 9, 0, true),
        new(0.3f, 14, 0, true),

        new(-2.5f, 27, 1, false),
        new(0, 29, 1, false),
        new(2.6f, 28, 1, false),
        new(-1, 33, 1, false),
        new(0.2f, 35, 1, false, IsBig: true),

        new(-3, 44, 2, false),
        new(3, 45, 2, false),
        new(-1.5f, 48, 2, false),
        new(1.4f, 50, 2, false),
        new(-2, 53, 2, false, IsBig: true),
        new(2, 52, 2, false, IsBig: true),
    ];
}
