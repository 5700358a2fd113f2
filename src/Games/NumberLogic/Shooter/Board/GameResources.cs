namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The picture of each item id. The list's length bounds the ids.</summary>
public sealed class GameResources
{
    public const string Path = "GameResources";

    public IReadOnlyList<Sprite> items = [];
}
