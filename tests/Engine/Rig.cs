namespace PocketArcade.Tests.EngineRules;

/// <summary>A headless game made of scenes written in the test.</summary>
static class Rig
{
    public static Game Start(params Action<Scene>[] scenes)
    {
        var game = new Game(new()
        {
            Name = "rig",
            Title = "Rig",
            Goal = "",
            Controls = "",
            Scenes = [.. scenes.Select((build, i) => new SceneEntry($"scene{i}", build))],
        });
        game.Start();
        return game;
    }

    /// <summary>Runs frames, and fails on anything that was thrown.</summary>
    public static void Run(this Game game, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            game.Frame();
        Assert.True(
            game.Log.FaultCount == 0, string.Join("\n", game.Log.Problems.Select(entry => $"{entry.Text}\n{entry.Exception}")));
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}

/// <summary>Writes down the steps and callbacks that it gets.</summary>
class Probe : Behaviour
{
    public List<string> Notes = [];
    public Node? Friend;
    public Action<Probe>? EachFrame;

    public void Begin(IEnumerable<Wait> steps) => Run(steps);

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke(this);

    protected override void OnContactEnter(Contact contact) => Note($"touch {contact.Tag}");

    protected override void OnContactExit(Contact contact) => Note($"part {contact.Tag}");

    protected override void OnTriggerEnter(Collider other) => Note($"enter {other.Tag}");

    protected override void OnTriggerExit(Collider other) => Note($"exit {other.Tag}");

    protected override void OnDestroy() => Note("destroy");

    void Note(string what) => Notes.Add($"{Node.Name} {what}");
}
