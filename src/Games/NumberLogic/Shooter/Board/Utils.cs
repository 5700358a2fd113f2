namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The board's loaded resources, one set to a running game.</summary>
public sealed class Utils
{
    public GameResources gameResources = new();

    public int TopItemId => gameResources.items.Count - 1;

    public void InitResources(Game game)
    {
        game.Log.Info("Resources initialized.");
        gameResources = game.Resources.Get<GameResources>(GameResources.Path);
    }

    /// <summary>The picture of an id. One beyond the list, from an odd save, gets the last picture.</summary>
    public Sprite GetItemVisualById(int itemId) => gameResources.items[Math.Min(itemId, TopItemId)];
}
