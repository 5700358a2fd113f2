/*
 * Fills the walls by going round a fixed list of stops, pushing the stick towards the walls at
 * each one. SprayUntil does this up to a given percentage and serves both the play, in steps of 25
 * and 100, and the bench, which prepares to 92 and measures the rest. Every call begins again at
 * the first stop.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.PosterShooter;

namespace PocketArcade.Playtest;

/// <summary>Works its way to and fro along the street, facing the walls at each stop, and must fill them.</summary>
public sealed class PosterShooterPlaytest : GamePlaytest
{
    const float LongestGame = 300;
    const float SecondsPerStop = 6;

    static readonly float[] Stops = [0, -3.3f, -6.6f, -5, -1.6f, 1.6f, 5, 6.6f, 3.3f];

    public override GameDefinition Definition => PosterShooterGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("the last posters of a full wall", player => SprayUntil(player, 100))
        {
            Prepare = player => SprayUntil(player, 92),
        },
    ];

    public override void AutoPlay(Player player)
    {
        player.Wait(0.7f);
        player.Shot("start");
        SprayUntil(player, 25);
        player.Shot("quarter");
        SprayUntil(player, 100);
        player.WaitUntil(() => !player.Scene.Get<scr_yk_player>().playing, timeout: 1);
        player.Report("street", won: true, player.Seconds);
        player.Wait(0.8f);
        player.Shot("full");
    }

    static void SprayUntil(Player player, float percentage)
    {
        var (con, runner, thumb) = (player.Scene.Get<scr_newGlobalCon>(), player.Scene.Get<scr_yk_player>(), new Thumb(player));
        for (int stop = 0; con.poster_percentage < percentage; stop++)
        {
            // The limit is held against the player's clock, not the time since this call, so the
            // calls share it.
            if (player.Seconds > LongestGame)
                throw player.Failure($"The wall is only {con.poster_percentage:0}% full");
            // Keeping the runner's own z makes this a sideways run; after the ninth stop the index
            // wraps to the first.
            thumb.RunTo(new(Stops[stop % Stops.Length], runner.Node.Position.Z));
            // The stick stays pushed this way through the wait below, until the release.
            thumb.Push(Vector2.UnitY);
            player.TryWaitUntil(() => con.poster_percentage >= percentage, SecondsPerStop);
            player.Release();
        }
    }
}
