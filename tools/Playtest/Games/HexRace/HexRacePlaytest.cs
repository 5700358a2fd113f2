using PocketArcade.RunnerAction.HexRace;

namespace PocketArcade.Playtest;

/// <summary>Runs ten races in a row against bots that speed up as it wins, and must take at least half of them.</summary>
public sealed class HexRacePlaytest : GamePlaytest
{
    const int Races = 10;
    const float LongestRace = 120;
    const int FramesPerPlan = 4;

    // The finger works low in the view, below the racers, as a thumb would.
    const float FingerY = 400;

    // Pictures wait for the start to settle and the result to pop in; the glide's is taken out on the field.
    const float StartShotDelay = 0.3f, ResultShotDelay = 0.5f;
    const float GlideShotFromZ = 60;

    // A drag turns the pivot by the same angle however fast it is made: this many pixels for each degree.
    const float PixelsPerDegree = 6.15f;

    public override GameDefinition Definition => HexRaceGame.Definition;

    public override IEnumerable<Situation> Bench => [new("a race", player => Race(player)) { Scene = "race" }];

    public override void AutoPlay(Player player)
    {
        player.WaitForScene("race");
        int wins = Enumerable.Range(1, Races).Count(number => Race(player, $"race{number}"));
        if (wins * 2 < Races)
            throw player.Failure($"Won only {wins} of {Races} races");
    }

    /// <summary>Steers through one race, taps the result's button, and tells whether it won.</summary>
    public static bool Race(Player player, string name = "race")
    {
        var race = player.Scene.Get<scr_qi_con_global>();
        float start = player.Seconds;
        player.Wait(StartShotDelay);
        player.Shot($"{name}-start");
        Steer(player, race, name);
        player.Report("race", race.win, player.Seconds - start);

        var button = race.win ? race.button_nextRace : race.button_tryAgain;
        player.WaitUntil(() => button.Active);
        player.Wait(ResultShotDelay);
        player.Shot($"{name}-{(race.win ? "won" : "lost")}");
        player.Tap(button);
        return race.win;
    }

    static void Steer(Player player, scr_qi_con_global race, string name)
    {
        var planner = new RoutePlanner(player.Scene);
        var finger = new Vector2(Screen.Center.X, FingerY);
        float deadline = player.Seconds + LongestRace;
        bool pictured = false;
        player.Press(finger);
        while (!race.win && !race.lost)
        {
            if (player.Seconds > deadline)
                throw player.Failure("Nobody finished the race");
            player.MoveTo(finger + new Vector2(planner.BestHeading() * PixelsPerDegree, 0));
            player.Frames(FramesPerPlan - 1);
            if (!pictured && race.player is { trails.Active: true, swimming: false } fox && fox.Node.Position.Z > GlideShotFromZ)
            {
                player.Shot($"{name}-glide");
                pictured = true;
            }
        }
        player.Release();
    }
}
