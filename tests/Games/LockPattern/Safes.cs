using PocketArcade.NumberLogic.LockPattern;
using PocketArcade.Playtest.LockPattern;

namespace PocketArcade.Tests.LockPattern;

/// <summary>Opens a lock level, and reaches its parts by the names and tags that the game gives them.</summary>
static class Safes
{
    public const float Reveal = 2.2f, Reopen = 0.6f;

    public static Player Level(int level, int? saved = null)
    {
        var store = new Store();
        store.SetInt(Progress.Key, saved ?? level);
        return Player.Start(LockPatternGame.Definition, $"level{level}", store);
    }

    public static scr_zi_con Con(this Player player) => player.Scene.Tagged(Tags.Controller).Get<scr_zi_con>();

    public static scr_zi_circle Dot(this Player player, int dot) => player.Scene.Named($"circle{dot + 1}").Get<scr_zi_circle>();

    /// <summary>Draws the dots in order and lets go, then waits for the reveal and for the board to reopen.</summary>
    public static int[] Try(this Player player, params int[] drawing)
    {
        var cracker = new Safecracker(player);
        cracker.Draw(drawing);
        player.Wait(Reveal);
        var colours = drawing.Select(cracker.ColourOf).ToArray();
        player.Wait(Reopen);
        return colours;
    }
}
