namespace PocketArcade.Engine;

/// <summary>Advances a game's tweens once a frame, in the order they began.</summary>
sealed class TweenRunner(Game game)
{
    readonly List<Tween> running = [];

    public Tween Start(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    public void Advance()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance(game);
        running.RemoveAll(static tween => tween.IsDone);
    }
}
