/*
 * Gives each saved value one name, shared by the code that writes it and the code that reads it.
 * The strings are part of existing saves, so changing one loses the value stored under it.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The saved keys that a battle reads and writes.</summary>
public static class BattleKeys
{
    public const string Stage = "num_level";
    public const string Battle = "num_battle";
    public const string GlobalBattle = "num_battle_vt";
    public const string Tries = "num_trys";
    public const string DefeatsInARow = "noonTrys";
    public const string Gems = "num_gemCount";
    public const string BaseHealth = "num_baseHealth";
    public const string ArrowDamage = "num_arrowDamage";
    public const string GoldPerSecond = "num_goldProdPerSec";

    public static string BowLevel(int bow) => $"num_fireRate{bow}";

    /// <summary>
    /// Each battle and wave has its own entry: battle 7, wave 2 gives Level7_DefendedWave2.
    /// </summary>
    public static string DefendedWave(int globalBattle, int wave) => $"Level{globalBattle}_DefendedWave{wave}";

    public static string UntouchedWave(int globalBattle, int wave) => $"Level{globalBattle}_UntouchedWave{wave}";
}
