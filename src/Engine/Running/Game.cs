using System.Diagnostics;

namespace PocketArcade.Engine;

/// <summary>
/// One running game. It owns its scene, clock, generators, store and physics, and shares nothing with other games.
/// A host feeds <see cref="Input"/>, calls <see cref="Frame"/> sixty times a second and, if it has devices, draws and plays it.
/// </summary>
public sealed class Game : IDisposable
{
    readonly Dictionary<Type, object> shared = [];
    readonly HashSet<string> reported = [];
    long lastId;
    bool closed;

    /// <param name="store">The saved values, which the game then owns; in memory when null.</param>
    public Game(GameDefinition definition, Store? store = null, int seed = 0, IHost? host = null, Log? log = null)
    {
        Definition = definition;
        Store = store ?? new Store();
        Host = host ?? new HeadlessHost();
        Log = log ?? new Log();
        Random = new Dice(seed);
        EffectRandom = new Dice(~seed);
        Resources = new Resources(definition.Resources);
        Scheduler = new Scheduler(this);
        Scene = new Scene(this);
        Input = new Input(this);
        Sequences = new SequenceRunner(this);
        Tweens = new TweenRunner(this);
        Sightings = new Sightings(this);
        Physics = new Physics3D(this);
        Physics2D = new Physics2D(this);
        Physics.Layers.Matrix = Physics2D.Layers.Matrix = definition.Layers;
    }

    /// <summary>Raised for each new scene after its objects are built and created, before any of them starts.</summary>
    public event Action<Scene>? SceneBuilt;

    public GameDefinition Definition { get; }
    public IHost Host { get; }
    public Log Log { get; }
    public Store Store { get; }
    public Scene Scene { get; }
    public Input Input { get; }
    public Clock Time { get; } = new();
    public Audio Audio { get; } = new();
    public Resources Resources { get; }
    public Physics3D Physics { get; }
    public Physics2D Physics2D { get; }

    /// <summary>The generator for everything that affects play.</summary>
    public Dice Random { get; }

    /// <summary>The generator for looks and sounds, so that changing an effect never changes a game.</summary>
    public Dice EffectRandom { get; }

    /// <summary>Lays text out as the renderer will, for <see cref="Label.Measure"/>; none in a bare engine.</summary>
    public ITypesetter? Typesetter { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Once set, no further frame runs and the host should dispose the game.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The component classes that have started in this game.</summary>
    public IReadOnlyCollection<Type> StartedClasses => Scheduler.StartedClasses;

    internal Scheduler Scheduler { get; }
    internal SequenceRunner Sequences { get; }
    internal TweenRunner Tweens { get; }
    internal Sightings Sightings { get; }

    /// <summary>
    /// This game's one instance of a class: the home of state that outlives scenes, in place of a static field.
    /// </summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? instance))
            shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Opens the first scene. Kept objects may be added to <see cref="Scene"/> beforehand.</summary>
    public void Start(int sceneIndex = 0)
    {
        Scheduler.RunStarts();
        Open(sceneIndex);
    }

    /// <summary>Advances the game by a sixtieth of a second, times the time scale.</summary>
    public void Frame()
    {
        if (IsPaused || QuitRequested)
            return;

        Time.BeginFrame();
        Scheduler.RunStarts();
        Input.BeginFrame();
        while (Time.BeginPhysicsStep())
        {
            Scheduler.Run(Scheduler.PhysicsStep);
            Physics2D.Step(Time.Delta);
            Physics.Step(Time.Delta);
        }

        Scheduler.Run(Scheduler.Frame);
        Sequences.Advance();
        Tweens.Advance();
        Scheduler.Run(Scheduler.Animate);
        Scheduler.Run(Scheduler.LateFrame);
        Sightings.Update();
        Scheduler.RunStarts();
        Scheduler.DestroyDoomed();
        Audio.Advance(Clock.FrameSeconds);

        if (Scene.TakeRequest() is { } next && !QuitRequested)
            Open(next);
    }

    /// <summary>Stops or resumes the game, as when its window is minimised, and tells every running component.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Broadcast(component => component.OnPause(paused));
    }

    /// <summary>Asks to close. The current frame finishes first.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Notifies the components of the quit, flushes the store and frees the physics worlds.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = QuitRequested = true;
        Broadcast(static component => component.OnQuit());
        Store.Dispose();
        Physics.Dispose();
    }

    /// <summary>Runs a callback from outside the component steps. An exception ends only the callback and is logged.</summary>
    public void Guard(Action? callback, Node? owner = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception, owner);
        }
    }

    internal long NextId() => ++lastId;

    // A step that fails usually fails on every frame, so each place is logged only once a scene.
    internal void Report(Exception exception, Node? node)
    {
        var place = new StackTrace(exception, true).GetFrames()
            .FirstOrDefault(frame => frame.GetMethod()?.DeclaringType != typeof(Node));
        string where = $"{place?.GetMethod()?.DeclaringType?.Name}.{place?.GetMethod()?.Name}:{place?.GetFileLineNumber()}";
        if (reported.Add($"{exception.GetType()} {exception.StackTrace}"))
            Log.Fault($"{exception.GetType().Name} in {where} on \"{node?.Path}\" in scene {Scene.Name}: {exception.Message}",
                exception);
    }

    void Open(int index)
    {
        Scene.Clear();
        Scheduler.DestroyDoomed();
        Physics.Reset();
        Physics2D.Reset();
        reported.Clear();
        Time.BeginScene();
        Scheduler.Build(() => Scene.Build(index));
        Guard(() => SceneBuilt?.Invoke(Scene));
        Scheduler.RunStarts();
    }

    void Broadcast(Action<Component> step)
    {
        foreach (var component in Scene.All<Component>())
        {
            if (component.IsRunning)
                Scheduler.Call(component, step);
        }
    }
}
