/*
 * Finds a game's resources by path, and can log how many text assets a folder gave.
 */
namespace PocketArcade.Services;

/// <summary>The services' resource loader.</summary>
public static class AResourcesManager
{
    public static T? Load<T>(Game game, string path) where T : class => game.Resources.Find<T>(path);

    /// <summary>The text assets in a folder, by name.</summary>
    public static Dictionary<string, TextAsset> LoadDictionary(Game game, string path)
    {
        var found = new Dictionary<string, TextAsset>();
        // Assets are keyed by name alone, so of two with the same name the later one wins; an
        // empty folder gives an empty dictionary.
        foreach (var asset in game.Resources.AllUnder<TextAsset>($"{path}/"))
            found[asset.Name] = asset;
        DebugLog(game, $"[{path}] : {found.Count} {nameof(TextAsset)} load !");
        return found;
    }

    static void DebugLog(Game game, string message)
    {
        // The hub holds the switch for this log, so it is looked up on each call, even with the
        // log off.
        if (QZManager.Of(game).qzConfig.activeLogs.HasFlag(QZLogCategories.CVResourceLoad))
            game.Log.Info($"[Corvel - Ressource Loader] {message}");
    }
}
