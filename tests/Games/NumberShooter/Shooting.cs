/*
 * Writes the given pairs into a fresh store before the game starts, so that its first scene
 * already finds them, then runs one frame and hands over a player that the caller must dispose.
 */
using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Tests.NumberShooter;

/// <summary>Opens the number shooter's scenes on a given save.</summary>
static class Shooting
{
    public static Player Open(string? scene, params (string Key, int Value)[] saved) =>
        Open(NumberShooterGame.Definition, scene, saved);

    public static Player Open(GameDefinition game, string? scene, params (string Key, int Value)[] saved)
    {
        var store = new Store();
        // A key given twice keeps its last value, which lets a caller override one entry of a
        // ready-made list.
        foreach (var (key, value) in saved)
            store.SetInt(key, value);
        var player = Player.Start(game, scene, store);
        player.Frames();
        return player;
    }
}
