using PocketArcade.Desktop;
using PocketArcade.Services;

namespace PocketArcade.App;

/// <summary>Starts a game. The window, the playtest tool and the tests all begin here, so they all run the same thing.</summary>
public sealed record Launcher(GameDefinition Definition)
{
    // Shared by the games that this launcher and its copies start, so that each glyph is read from the font once.
    readonly LabelTypesetter typesetter = new();

    /// <summary>The build index or name of the scene to open; the game's first when null.</summary>
    public string? Scene { get; init; }

    /// <summary>The save file. Without one the game uses <see cref="Store"/>.</summary>
    public string? SavePath { get; init; }

    /// <summary>Saved values in memory; none when null.</summary>
    public Store? Store { get; init; }

    /// <summary>The JSON file of the publisher services' settings. Without one the game uses <see cref="Settings"/>.</summary>
    public string? SettingsPath { get; init; }

    /// <summary>Settings in memory; <see cref="QZConfig.Offline"/> when null.</summary>
    public QZConfig? Settings { get; init; }

    public int Seed { get; init; }
    public IHost? Host { get; init; }
    public Log? Log { get; init; }

    /// <summary>A game with its first scene open. The caller disposes it.</summary>
    /// <exception cref="CommandException">The scene is unknown, or a file cannot be used.</exception>
    /// <exception cref="SaveInUseException">Another process has the save file.</exception>
    public Game Start()
    {
        int sceneIndex = SceneIndex();
        var settings = ReadSettings();
        var log = Log ?? new Log();
        var game = new Game(Definition, OpenStore(log), Seed, Host, log) { Typesetter = typesetter };
        QZBootstrapper.AddResources(game, settings);
        QZBootstrapper.ExecuteQZManager(game);
        game.SceneBuilt += SettingsButtonBridge.Connect;
        game.SceneBuilt += AdsBridge.Connect;
        game.Start(sceneIndex);
        return game;
    }

    int SceneIndex()
    {
        if (Scene is null)
            return 0;
        int index = int.TryParse(Scene, out int number) ? number : Definition.IndexOf(Scene);
        return index >= 0 && index < Definition.Scenes.Count
            ? index
            : throw CommandException.Unknown("scene", Scene, Definition.Scenes.Select((scene, i) => $"{i} {scene.Name}"));
    }

    Store? OpenStore(Log log)
    {
        if (SavePath is null)
            return Store;
        if (SavePath.Trim() == "")
            throw new CommandException("The save file's name is empty.");
        if (Path.GetFileName(SavePath) == "" || Directory.Exists(SavePath))
            throw new CommandException($"The save file \"{SavePath}\" must be a file, not a folder.");
        try
        {
            return Store.Open(SavePath, log);
        }
        catch (SaveRefusedException exception)
        {
            throw new CommandException(exception.Message, exception);
        }
    }

    QZConfig ReadSettings()
    {
        try
        {
            if (SettingsPath?.Trim() == "")
                throw new CommandException("The settings file's name is empty.");
            return SettingsPath is null ? Settings ?? QZConfig.Offline() : SettingsFile.Read(SettingsPath);
        }
        catch (SettingsException exception)
        {
            throw new CommandException(exception.Message, exception);
        }
    }
}
