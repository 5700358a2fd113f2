namespace PocketArcade.RunnerAction.Toys;

/// <summary>Notes, as a toy opens, where the game's generator stands.</summary>
public sealed class RandomNote : Behaviour
{
    protected override void OnStart() => scr_randomSeedState.PrintRandom(Game, Scene.Name);
}
