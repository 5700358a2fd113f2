using PocketArcade.PhysicsPuzzles.JuiceBlend;
using PocketArcade.Playtest.JuiceBlend;

namespace PocketArcade.Tests.JuiceBlend;

/// <summary>Every way of pouring a level's two stocks comes to a verdict that one has time to read.</summary>
public sealed class VerdictTests
{
    /// <summary>How long "Try again" must stay up before the level reloads.</summary>
    const float Readable = 1;

    const float ReloadAt = 4.5f;

    public static TheoryData<int> PouringLevels =>
        [.. Enumerable.Range(1, Progress.LastLevel).Where(level => Levels.All[level - 1] is PourLevel)];

    /// <summary>Pours all of one small pipe and then all of one big pipe, for each of the 25 pairs.</summary>
    [Theory]
    [MemberData(nameof(PouringLevels))]
    public void EveryPairOfPipesEndsTheLevelAndALossCanBeRead(int level)
    {
        for (int small = 1; small <= 5; small++)
        {
            for (int big = 1; big <= 5; big++)
            {
                using var player = Kitchenette.Level(level);
                var (con, glass) = (player.Scene.Controller, player.Scene.Get<scr_vux2_blenderGlass>());
                new Bartender(player).Follow($"s{small} b{big}");
                player.WaitUntil(() => con.nice.Active || con.try_again.Active || glass.break_the_glass, timeout: 6);
                if (con.try_again.Active)
                    Assert.True(con.loose_timer < ReloadAt - Readable, $"s{small} b{big}: \"Try again\" at {con.loose_timer} s.");
            }
        }
    }
}
