/*
 * Runs the waitress down the pier deck by deck: over the gangway, past the piles and gates, up to
 * the road, and then still until the fight is over. ClearTerraces holds that walk, and both
 * AutoPlay and the second bench situation use it. Thumb.RunTo simply returns once the player is
 * dead, so a loss on any deck comes to light only in the check at the end of AutoPlay.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.PlateThrow;

namespace PocketArcade.Playtest;

/// <summary>Gathers each deck's plates, stands its ground against the punks, and must reach the cake.</summary>
public sealed class PlateThrowPlaytest : GamePlaytest
{
    const float LongestFight = 8;

    public override GameDefinition Definition => PlateThrowGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("the whole pier", AutoPlay),
        new("a full stack thrown among ragdolls", player => player.Wait(8))
        {
            Prepare = player =>
            {
                ClearTerraces(player);
                player.Scene.Get<scr_qj_plateStack>().plate_stack_size_input = 300;
            },
        },
    ];

    public override void AutoPlay(Player player)
    {
        var waitress = player.Scene.Get<SingleJoystickPlayerController>();
        var thumb = new Thumb(player);
        player.Wait(0.5f);
        player.Shot("start");
        ClearTerraces(player);
        thumb.RunTo(new(0, Pier.FinishZ + 4));
        player.Shot("finish");
        thumb.RunTo(new(0, Pier.GoalZ));

        // A win is the scene's end taking the waitress away while she is still playing; a death
        // ends the runs too, but fails this test.
        bool won = waitress is { IsGone: true, playing: true };
        player.Report("pier", won, player.Seconds);
        if (!won)
            throw player.Failure("The punks won");
    }

    static void ClearTerraces(Player player)
    {
        var thumb = new Thumb(player);
        // The walk stops at the first terrace without bots, so the list needs one after the decks
        // that are fought over.
        for (int i = 0; Pier.Terraces[i] is { Bots.Length: > 0 } terrace; i++)
        {
            var origin = new Vector2(0, Pier.NearEdge(i));
            if (i > 0)
                Cross(thumb, Pier.Terraces[i - 1].ExitX, origin.Y);
            foreach (var place in Errands(terrace))
                thumb.RunTo(origin + place);
            player.Shot($"deck{i + 1}-stacked");
            thumb.RunTo(origin + new Vector2(0, terrace.RoadZ + 1));
            Fight(player, $"deck{i + 1}-fight");
        }
    }

    /// <summary>
    /// Lines up in three steps: to the middle 6 short of the gangway, across to the exit's x 2
    /// short of it, then straight over to 2 past the far edge.
    /// </summary>
    static void Cross(Thumb thumb, float x, float farEdge)
    {
        thumb.RunTo(new(0, farEdge - Pier.GangwayLength - 6));
        thumb.RunTo(new(x, farEdge - Pier.GangwayLength - 2));
        thumb.RunTo(new(x, farEdge + 2));
    }

    /// <summary>
    /// Each gate gives two places, 1.2 before and 1.2 after it, so the run passes through it: a
    /// gate at z 10 is taken from 8.8 to 11.2.
    /// </summary>
    static IEnumerable<Vector2> Errands(Terrace terrace) => terrace.Piles.Select(pile => pile.At)
        .Concat(terrace.Gates.SelectMany(gate => (Vector2[])[gate - Vector2.UnitY * 1.2f, gate + Vector2.UnitY * 1.2f]));

    /// <summary>
    /// RunTo leaves the stick pushed, so it is released first to make her stand. Running out of
    /// time is no failure here; the walk just goes on.
    /// </summary>
    static void Fight(Player player, string picture)
    {
        player.Release();
        player.Wait(1.2f);
        player.Shot(picture);
        player.TryWaitUntil(() => !AnyCharging(player.Scene), LongestFight);
    }

    static bool AnyCharging(Scene scene)
    {
        foreach (var bot in scene.All<scr_qj_botMove>())
        {
            if (bot.triggered_to_move && bot.Get<CapsuleCollider>().Enabled)
                return true;
        }
        return false;
    }
}
