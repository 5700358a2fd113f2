namespace PocketArcade.Engine;

/// <summary>Everything the arcade needs to know about one game.</summary>
public sealed record GameDefinition
{
    /// <summary>The name on the command line and of the save file, such as "coin-pegs".</summary>
    public required string Name { get; init; }

    /// <summary>The window's title.</summary>
    public required string Title { get; init; }

    public required string Goal { get; init; }
    public required string Controls { get; init; }

    /// <summary>The scenes. A scene's build index is its place here, and the game opens with the first.</summary>
    public required IReadOnlyList<SceneEntry> Scenes { get; init; }

    /// <summary>The named physics layers and which of them never meet, in both worlds, for the whole game.</summary>
    public LayerMatrix Layers { get; init; } = LayerMatrix.None;

    /// <summary>The window's icon.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Templates, sprites and tables that the game loads by path.</summary>
    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();

    /// <summary>The build index of the scene with this name, or -1.</summary>
    public int IndexOf(string sceneName) => Scenes.Select(scene => scene.Name).ToList().IndexOf(sceneName);
}
