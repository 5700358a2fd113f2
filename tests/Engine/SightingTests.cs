namespace PocketArcade.Tests.EngineRules;

public class SightingTests
{
    // An orthographic camera at the origin that shows x within ±2.81 and y within ±5.
    const float HalfHeight = 5;

    public static TheoryData<string> Kinds => ["mesh", "sprite", "line", "label"];

    [Theory, MemberData(nameof(Kinds))]
    public void ARendererIsSeenByItsBoundsAndItsNodeIsToldWhenThatChanges(string kind)
    {
        Watcher watcher = null!;
        using var game = Rig.Start(scene =>
        {
            scene.Add("camera").At(0, 0, -10).Add(new Camera { HalfHeight = HalfHeight });
            var thing = scene.Add("thing").At(3.5f, 0);
            AddTwoWide(thing, kind);
            watcher = thing.Add(new Watcher());
        });
        game.Run(2);
        Assert.Equal(["visible"], watcher.Notes);

        watcher.Node.Position = new(4.9f, 0, 0);
        game.Run();
        watcher.Node.Position = new(2, 0, 0);
        game.Run();
        watcher.Node.Position = new(0, 0, -20);
        game.Run();
        Assert.Equal(["visible", "invisible", "visible", "invisible"], watcher.Notes);
    }

    [Fact]
    public void AnyCameraKeepsItSeenAndSwitchingTheRendererOffHidesIt()
    {
        Watcher watcher = null!;
        Camera second = null!;
        using var game = Rig.Start(scene =>
        {
            scene.Add("camera").At(0, 0, -10).Add(new Camera { HalfHeight = HalfHeight });
            second = scene.Add("second").At(20, 0, -10).Add(new Camera { FieldOfView = 40 });
            watcher = scene.Add("thing").At(20, 0, 5).With(new Watcher()).Get<Watcher>();
            watcher.Node.Add(new MeshRenderer { Mesh = Meshes.Box(1, 1, 1) });
            scene.AddCanvas().Add("badge").AddSprite(Sprites.Square, 100).Node.Add(new Watcher());
        });
        game.Run();
        second.Enabled = false;
        game.Run();
        second.Enabled = true;
        game.Run();
        watcher.Get<MeshRenderer>().Enabled = false;
        game.Run();
        watcher.Get<MeshRenderer>().Enabled = true;
        game.Run();

        Assert.Equal(["visible", "invisible", "visible", "invisible", "visible"], watcher.Notes);
        Assert.Empty(game.Scene.Named("badge").Get<Watcher>().Notes);
    }

    static void AddTwoWide(Node node, string kind)
    {
        switch (kind)
        {
            case "mesh":
                node.Add(new MeshRenderer { Mesh = Meshes.Box(2, 2, 2) });
                break;
            case "sprite":
                node.AddSprite(Sprites.Square, 2);
                break;
            case "line":
                node.Add(new LineRenderer { Points = [new(-1, 0, 0), new(1, 0, 0)], Local = true, Width = 0.01f });
                break;
            case "label":
                node.AddLabel("WIDE", 0.5f);
                break;
        }
    }

    sealed class Watcher : Behaviour
    {
        public List<string> Notes { get; } = [];

        protected override void OnBecameVisible() => Notes.Add("visible");

        protected override void OnBecameInvisible() => Notes.Add("invisible");
    }
}
