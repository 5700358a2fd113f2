using System.Runtime.CompilerServices;
using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>
/// Plays a game as a person would, by pointer and keys, for scripts, auto-players and tests. Every action runs the frames
/// that it takes, and throws a <see cref="PlaytestException"/> as soon as the game logs an exception.
/// </summary>
public sealed class Player : IDisposable
{
    const float DragSeconds = 0.25f;
    const string MissingStateWarning = "has no state";

    readonly Launcher launcher;
    readonly HashSet<Type> classesBeforeRestart = [];
    Vector2 pointer;
    bool failed;

    public Player(Launcher launcher)
    {
        this.launcher = launcher;
        Game = launcher.Start();
    }

    public Game Game { get; private set; }
    public Scene Scene => Game.Scene;
    public Store Store => Game.Store;

    /// <summary>Seconds of frames since the game was launched, whatever the time scale.</summary>
    public float Seconds => Game.Time.Unscaled;

    /// <summary>Where <see cref="Report"/> writes.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <summary>Also fails when an animator is asked for a state that it lacks.</summary>
    public bool Strict { get; init; }

    /// <summary>The component classes that have started, in this launch or an earlier one.</summary>
    public IEnumerable<Type> ClassesRun => classesBeforeRestart.Union(Game.StartedClasses);

    /// <summary>Every visible text, as it was set, in creation order.</summary>
    public IReadOnlyList<string> Labels => [.. Scene.All<Label>().Where(IsVisible).Select(label => label.Text)];

    /// <summary>Takes the pictures of <see cref="Shot"/>.</summary>
    internal Action<Game, string>? TakePicture { get; init; }

    /// <summary>Runs one frame. The benchmark puts its stopwatch here.</summary>
    internal Action<Game> RunFrame { get; set; } = static game => game.Frame();

    /// <summary>A strict, headless player for a test: <c>using var player = Player.Start(game, "level_2", store);</c></summary>
    /// <param name="scene">A build index or name; the game's first scene when null.</param>
    public static Player Start(GameDefinition game, string? scene = null, Store? store = null, int seed = 0) =>
        new(new Launcher(game) { Scene = scene, Store = store, Seed = seed }) { Strict = true };

    /// <summary>A strict, headless player of one scene that a test builds for itself.</summary>
    public static Player Start(Action<Scene> build, Store? store = null, int seed = 0) =>
        Start(new() { Name = "scene", Title = "", Goal = "", Controls = "", Scenes = [new("scene", build)] }, null, store, seed);

    /// <summary>Quits and launches again, afresh. Pass <see cref="Store"/> to keep the progress.</summary>
    public void Restart(string? scene = null, Store? store = null)
    {
        Dispose();
        classesBeforeRestart.UnionWith(Game.StartedClasses);
        Game = (launcher with { Scene = scene, Store = store }).Start();
        Check();
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame(Game);
            Check();
        }
    }

    /// <summary>Runs sixty frames a second, whatever the time scale.</summary>
    public void Wait(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Runs frames until a condition holds, and fails if it still does not after the timeout.</summary>
    public void WaitUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, timeout))
            throw Failure($"Waited {timeout} s in vain for {what}");
    }

    /// <summary>Runs frames until a condition holds or the timeout passes, and tells whether it holds.</summary>
    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        for (int left = FramesIn(timeout); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    public void WaitForScene(string name, float timeout = 30) => WaitUntil(() => Scene.Name == name, timeout, $"scene {name}");

    /// <summary>A press and a release: two frames.</summary>
    public void Tap(Aim at)
    {
        Press(at);
        Release();
    }

    public void Press(Aim at)
    {
        Game.Input.SendPress(pointer = at.OnScreen(Scene));
        Frames();
    }

    /// <summary>Moves the pointer, pressed or not, in a straight line. It takes at least one frame.</summary>
    public void MoveTo(Aim to, float seconds = 0)
    {
        var (start, end) = (pointer, to.OnScreen(Scene));
        int frames = Math.Max(1, FramesIn(seconds));
        for (int i = 1; i <= frames; i++)
        {
            Game.Input.SendMove(pointer = Vector2.Lerp(start, end, (float)i / frames));
            Frames();
        }
    }

    public void Release()
    {
        Game.Input.SendRelease();
        Frames();
    }

    public void Drag(Aim from, Aim to, float seconds = DragSeconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Holds a key for a while, at least one frame, and lets it go.</summary>
    public void Key(Key key, float seconds = 0)
    {
        Game.Input.SendKey(key, down: true);
        Frames(Math.Max(1, FramesIn(seconds)));
        Game.Input.SendKey(key, down: false);
        Frames();
    }

    /// <summary>Types into the text field that has the keyboard.</summary>
    public void Type(string text)
    {
        Game.Input.SendText(text);
        Frames();
    }

    /// <summary>Saves a picture as NAME.png, if this run has an output folder. It runs no frame.</summary>
    public void Shot(string name) => TakePicture?.Invoke(Game, name);

    /// <summary>Prints how a level ended.</summary>
    public void Report(string scene, bool won, float seconds) => Output.WriteLine($"{scene} {(won ? "won" : "lost")} {seconds:0.0}");

    /// <summary>The exception to throw when a goal is missed. It says where and when.</summary>
    public PlaytestException Failure(string message, Exception? cause = null)
    {
        failed = true;
        return new($"{Game.Definition.Name}, scene {Scene.Name}, at {Seconds:0.00} s: {message}", cause);
    }

    /// <summary>Quits the game, and fails if it misbehaved since the last frame.</summary>
    public void Dispose()
    {
        Game.Dispose();
        if (!failed)
            Check();
    }

    void Check()
    {
        if (Game.Log.FaultCount == 0 && !Strict)
            return;
        var problems = Game.Log.Problems;
        for (int i = 0; i < problems.Count; i++)
        {
            var (level, text, exception) = problems[i];
            if (level == LogLevel.Fault || (Strict && text.Contains(MissingStateWarning)))
                throw Failure(exception is null ? text : $"{text}\n{exception.StackTrace}", exception);
        }
    }

    static bool IsVisible(Label label) =>
        label is { IsRunning: true, Text: not "", Color.A: > 0, Node: { DrawnOpacity: > 0, WorldScale: { X: not 0, Y: not 0 } } };

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);
}
