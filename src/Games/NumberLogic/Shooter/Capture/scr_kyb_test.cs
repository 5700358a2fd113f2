using System.Globalization;

namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Writes the coin health of levels 1 to 99 to the log, to check the curve by eye.</summary>
public sealed class scr_kyb_test : Behaviour
{
    public const int LastLevel = 99;

    public float low_min;

    /// <summary>The health by this table: from level 22 on a curve, and untruncated.</summary>
    public static float HealthAt(int level) => level switch
    {
        1 => 1,
        2 or 3 => 20,
        4 => 60,
        5 => 90,
        >= 6 and <= 8 => 80,
        >= 9 and <= 11 => 120,
        12 or 13 => 150,
        >= 14 and <= 16 => 200,
        >= 17 and <= 19 => 300,
        20 or 21 => 325,
        _ => MathF.Log2(level) * 150 - 427,
    };

    protected override void OnStart()
    {
        for (int level = 1; level <= LastLevel; level++)
            Log.Info($"Level {level} = {HealthAt(level).ToString(CultureInfo.InvariantCulture)}");
    }
}
