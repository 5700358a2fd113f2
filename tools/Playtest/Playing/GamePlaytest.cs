namespace PocketArcade.Playtest;

/// <summary>
/// How one game is auto-played, toured and measured. Each subclass under Games/ is found by reflection,
/// so adding one touches no shared file.
/// </summary>
public abstract class GamePlaytest
{
    const float SettleSeconds = 1;
    const int AutoPlayDrawInterval = 30;

    public abstract GameDefinition Definition { get; }

    /// <summary>The heaviest play that the game has; by default, the auto-player's.</summary>
    public virtual IEnumerable<Situation> Bench => [new("auto-player", AutoPlay) { DrawEvery = AutoPlayDrawInterval }];

    /// <summary>The playtest of a game; a plain one, without an auto-player, if it has none of its own.</summary>
    public static GamePlaytest Of(GameDefinition game) => typeof(GamePlaytest).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GamePlaytest)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .Select(type => (GamePlaytest)Activator.CreateInstance(type)!)
        .FirstOrDefault(playtest => playtest.Definition.Name == game.Name) ?? new PlainPlaytest(game);

    /// <summary>
    /// Plays from a fresh start, reading any state but acting only by pointer and keys. It calls <see cref="Player.Report"/>
    /// for each level and <see cref="Player.Shot"/> at key moments, and throws <see cref="Player.Failure"/> if it misses its
    /// goal.
    /// </summary>
    public abstract void AutoPlay(Player player);

    /// <summary>
    /// Takes a <see cref="Player.Shot"/> of every scene, named after it. Override it to reach the scenes as a player does.
    /// </summary>
    public virtual void Tour(Player player)
    {
        foreach (var scene in Definition.Scenes)
            VisitDirectly(player, scene.Name);
    }

    /// <summary>Launches the game in a scene, lets it settle and takes its picture.</summary>
    protected internal static void VisitDirectly(Player player, string scene)
    {
        player.Restart(scene);

        // A boot scene may move on before it has settled; then its last frame stands for it.
        if (player.TryWaitUntil(() => player.Scene.Name != scene, SettleSeconds))
        {
            int lasted = (int)player.Game.Time.FrameCount;
            player.Restart(scene);
            player.Frames(lasted - 1);
        }
        player.Shot(scene);
    }
}
