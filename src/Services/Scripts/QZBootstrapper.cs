namespace PocketArcade.Services;

/// <summary>Gives a game its services hub. Call it before the first scene opens.</summary>
public static class QZBootstrapper
{
    public const string TemplatePath = "QZManager";

    /// <summary>Adds the hub's template, the translation tables and the flags to a game's resources.</summary>
    public static void AddResources(Game game, QZConfig config)
    {
        game.Resources.Add(TemplatePath, new Template(() => HubTemplate.Build(config)));
        PackedTables.AddTo(game.Resources);
        foreach (var (code, flag) in Flags.ByLanguage)
            game.Resources.Add(I18nResourcesManager.FlagFolder + code, flag);
    }

    /// <summary>Creates the hub, unless there is one.</summary>
    public static void ExecuteQZManager(Game game)
    {
        if (QZManager.Find(game) is null)
            game.Scene.Spawn(game.Resources.Get<Template>(TemplatePath));
    }
}
