namespace PocketArcade.RunnerAction.Toys;

/// <summary>A debug aid: notes a random number under a label, to show how far a game's generator has run.</summary>
public sealed class scr_randomSeedState : Behaviour
{
    /// <summary>Draws a number from 0 to 999 from the game's generator and logs it under the label.</summary>
    public static void PrintRandom(Game game, string label) =>
        game.Log.Info($"{label} - RandomValue {game.Random.Range(0, 1000)}");
}
