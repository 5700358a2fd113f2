namespace PocketArcade.Playtest.JuiceBlend;

/// <summary>
/// A way to win and a way to lose each blender level. "s2" holds that dot until its stock is gone, "s2:30" for thirty
/// balls, and "button1" taps that button; after each step the fruit is left to land.
/// </summary>
public static class Recipes
{
    public static IReadOnlyDictionary<int, (string Win, string? Lose)> ByLevel { get; } = new Dictionary<int, (string, string?)>
    {
        [1] = ("s3 b3", null),
        [2] = ("s3 b3", null),
        [3] = ("s2 b4", "s4 b4"),
        [4] = ("s3 b4", "s1 b4"),
        [5] = ("s2:60 b4", "b4"),
        [6] = ("s4 b4", "s1"),
        [8] = ("b3 s3", "s3 b3"),
        [9] = ("s2 b2", "s5 b2"),
        [10] = ("s2:26 b4", "b4"),
        [11] = ("s3 b3", "b3"),
        [12] = ("s2 b5", "s1 b5"),
        [14] = ("s4 b3", "s2 b3"),
        [15] = ("button1 s2 b4", "s2 b4"),
        [16] = ("s3:20 b4", "s3"),
        [17] = ("button1 s1 b5", "button1 s2 b5"),
        [19] = ("b5 s4", "s1 b5"),
        [20] = ("button2 s1 b4", "button1 s1"),
        [21] = ("s3:15 b2", "b2"),
        [22] = ("s3 b1", "b1 s3"),
        [23] = ("b2 s2", "b5 s2"),
        [25] = ("s1 b2", "s5 b2"),
        [26] = ("s5 b4", "s2"),
        [27] = ("s2:9 b4", "b4"),
        [28] = ("s1 b2", "s3 b2"),
        [30] = ("s4 b1", "s5 b1"),
        [31] = ("s1 b5", "s3"),
        [32] = ("s1:22 b5", "b5"),
        [34] = ("button1 s1 b5", "b5"),
    };
}
