using PocketArcade.PhysicsPuzzles.JuiceBlend;

namespace PocketArcade.Tests.JuiceBlend;

/// <summary>Starts the game on one of its levels, or on a level of the test's own.</summary>
static class Kitchenette
{
    public static Player Level(int level, int? saved = null, int seed = 0)
    {
        var store = new Store();
        store.SetInt(SavedKeys.Level, saved ?? level);
        return Player.Start(JuiceBlendGame.Definition, $"{level}", store, seed);
    }

    public static Player Custom(int red, int blue, Action<Jar>? furnish = null) =>
        Player.Start(new PourLevel("", red, blue, furnish ?? (_ => { })).Build);

    public static void Hold(this Player player, string tag, float seconds)
    {
        player.Press(player.Scene.Tagged(tag));
        player.Wait(seconds);
        player.Release();
    }
}
