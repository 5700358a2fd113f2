/*
 * Builds each wave as a string of enemy letters, drawn from pools that widen with the battle
 * number. Reseeding on each call makes the draws repeat for the same battle and wave, but the
 * bosses also depend on usedBosses, which Finale extends until every boss has appeared.
 */
using System.Text;

namespace PocketArcade.TurretDefence;

/// <summary>
/// Makes the waves of generated battles, one enemy letter each. Every wave has its own seed, and bosses come in one
/// a battle, so battles must be generated in order.
/// </summary>
public sealed class WaveGenerator(Dice random)
{
    public const int WavesPerBattle = 5;

    const int WaveLength = 8;
    const int LastWaveWithFastEnemies = 2;
    const int ReturningBossWave = 4;
    const int BattlesUntilBossReturns = 2;
    const int BossesInLateFinale = 3;
    const int BattlesPerFastPool = 3;
    const string bossEnemies = "KLMNOPQR";

    static readonly string[] waveEnemyPoolsNEW = ["DJBFGEX", "BFGEXU", "FGEXUHYZ", "FGEXUHYZ"];
    static readonly string[] FastPools = ["V", "VW", "VWS", "VWST", "WWST", "WSST", "SSST", "SSTT", "STTT", "TTTT"];

    readonly List<(char Letter, int ReturnsFrom)> usedBosses = [];

    public string GenerateWave(int battle, int wave)
    {
        random.Seed(wave + 10 * battle);
        if (wave >= WavesPerBattle)
            return Finale(battle);

        var letters = new StringBuilder();
        // Range leaves out its upper bound, so two to four fast letters come first. Battle 7 gives
        // 7 / 3 = 2 and draws them from VWS.
        if (wave <= LastWaveWithFastEnemies)
            letters.Append(Draw(FastPools[Math.Min(battle / BattlesPerFastPool, FastPools.Length - 1)], random.Range(2, 5)));
        string pool = waveEnemyPoolsNEW[wave - 1];
        // Fills the wave up to eight letters. Battle 1 draws only from the first two of the pool,
        // DJ in wave 1.
        letters.Append(Draw(pool[..Math.Min(pool.Length, battle + 1)], WaveLength - letters.Length));
        // Battle 1 records K with 3, so in battle 3 K joins wave 4 as a ninth letter.
        if (wave == ReturningBossWave && usedBosses.FindIndex(boss => boss.ReturnsFrom <= battle) is var rested and >= 0)
            letters.Append(usedBosses[rested].Letter);
        return letters.ToString();
    }

    string Finale(int battle)
    {
        // Once all eight bosses have appeared, a finale is three random ones, possibly alike.
        if (usedBosses.Count == bossEnemies.Length)
            return Draw(bossEnemies, BossesInLateFinale);
        char boss = bossEnemies[usedBosses.Count];
        usedBosses.Add((boss, battle + BattlesUntilBossReturns));
        return boss.ToString();
    }

    string Draw(string pool, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => pool[random.Range(0, pool.Length)]));
}
