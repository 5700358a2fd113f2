/*
 * Plays one level through the player's pointer. Play tells a question level from a blender level
 * by whether the scene has a ball pipe: it taps an answer for the first, and runs a recipe through
 * Follow for the second. Follow takes the steps in order, pouring or tapping, and lets the fruit
 * land between them.
 */
using PocketArcade.PhysicsPuzzles.JuiceBlend;

namespace PocketArcade.Playtest.JuiceBlend;

/// <summary>Plays the level that is open, by its recipe or by picking an answer.</summary>
public sealed class Bartender(Player player)
{
    const float LongestPour = 30;
    const float LongestFall = 12;
    const float BusyAfter = 2;

    /// <summary>Long enough for the juice to finish rising.</summary>
    const float Pause = 0.8f;

    Scene Scene => player.Scene;

    /// <summary>Plays to win or to lose, waits for the verdict and tells whether it is a win.</summary>
    public bool Play(bool toWin)
    {
        if (Scene.Find<scr_vux2_ballPipe>() is { } pipe)
        {
            player.Tap(Scene.All<Answer>().Last(answer => answer.this_a_correct_answer == toWin));
            player.WaitUntil(() => pipe.green_tick.Active || pipe.red_cross.Active);
            return pipe.green_tick.Active;
        }

        // A losing recipe must exist when toWin is false; levels 1 and 2 have none.
        var (win, lose) = Recipes.ByLevel[Scene.Index];
        var con = Scene.Controller;
        Follow(toWin ? win : lose!);
        player.WaitUntil(() => con.nice.Active || con.try_again.Active);
        return con.nice.Active;
    }

    public void Follow(string recipe)
    {
        var con = Scene.Controller;
        foreach (string[] step in recipe.Split(' ').Select(step => step.Split(':')))
        {
            // The verdict can fall in the middle of a recipe, and the steps left are then dropped.
            if (IsOver(con))
                return;
            if (step[0].StartsWith("button"))
                player.Tap(Scene.Tagged(step[0]));
            else
                Pour(con, step[0], step is [_, var count] ? int.Parse(count) : int.MaxValue);
            LetSettle(con);
        }
    }

    bool IsOver(scr_vux2_con con) =>
        con.full || con.win_done || con.loose_done || Scene.Get<scr_vux2_blenderGlass>().break_the_glass;

    void Pour(scr_vux2_con con, string dot, int count)
    {
        float Stock() => dot[0] == 's' ? con.level_small_balls : con.level_big_balls;
        // From a stock of 80, a count of 30 pours down to 50; without a count the target is
        // clamped to 0, so the dot is held until the stock is gone.
        float until = MathF.Max(Stock() - count, 0);
        player.Press(Scene.Tagged(dot));
        // Waits at most two seconds, so that the picture shows the pour under way; the next wait
        // sees it through.
        player.TryWaitUntil(() => Stock() <= until || IsOver(con), BusyAfter);
        player.Shot($"{Scene.Name}-{dot}");
        player.WaitUntil(() => Stock() <= until || IsOver(con), LongestPour);
        player.Release();
    }

    void LetSettle(scr_vux2_con con)
    {
        player.WaitUntil(() => !Scene.HasBalls || IsOver(con), LongestFall);
        player.TryWaitUntil(() => IsOver(con), Pause);
    }
}
