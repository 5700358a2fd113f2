using PocketArcade.App;

namespace PocketArcade.Tests;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("tap 0.25,0.5\nget Recorder.pointer\nget Recorder.presses", "270,960 1")]
    [InlineData("tap world:1,-2,0\nget Recorder.pointer", "640,760")]
    [InlineData("tap tag:target\nget Recorder.pointer\ntap class:BoxCollider\nget Recorder.pointer", "740,1060 740,1060")]
    [InlineData("press 0,0\nmove name:big box 0.5\nget Recorder.pointer\nrelease\nget Recorder.heldFrames", "740,1060 31")]
    [InlineData("key space 0.5\nkey 1\nkey Q\nget Recorder.keyFrames", "31")]
    [InlineData("tap name:field\ntype a#1 b # a comment\nget TextField.Text\nget Recorder.presses", "a#1 b 0")]
    [InlineData("# slow\n\nset Recorder.speed 0.5\nwait 2\nget timescale\nget Recorder.frames", "0.5 120")]
    [InlineData("set Recorder.armed true\nget Recorder.armed\nget scene\nget count:target\nget count:other", "true 0 1 0")]
    [InlineData("get saved:level\nget saved:volume\nget saved:name\nget saved:absent", "3 0.25 Ann none")]
    [InlineData("labels", """["<b>5$</b>\nleft"]""")]
    public void LinesActAndAnswer(string lines, string expected) => Assert.Equal(expected, Run(lines).ReplaceLineEndings(" ").Trim());

    [Theory]
    [InlineData("wait 1\njump", "line 2.*\"jump\".*wait")]
    [InlineData("wait -1", "seconds")]
    [InlineData("tap 0.5", "X,Y")]
    [InlineData("tap tag:ghost", "ghost")]
    [InlineData("key Banana", "Banana.*Space")]
    [InlineData("get Recorder.nothing", "nothing.*presses")]
    [InlineData("get Ghost.speed", "Ghost")]
    [InlineData("set Recorder.presses 1.5", "whole number")]
    [InlineData("set Recorder.armed true\nwait 1", "line 2.*went off")]
    public void ABadLineOrAFaultStopsTheScript(string lines, string pattern) =>
        Assert.Matches(pattern, Assert.Throws<CommandException>(() => Run(lines)).Message);

    [Fact]
    public void TheHashFollowsTransformsAndTheStore()
    {
        using var player = Player.Start(Build);
        string atStart = StateHash.Of(player.Game);
        player.Scene.Tagged("target").Position += new Vector3(1e-6f, 0, 0);
        string moved = StateHash.Of(player.Game);
        player.Store.SetInt("level", 4);

        Assert.Distinct([atStart, moved, StateHash.Of(player.Game)]);
    }

    static string Run(string lines)
    {
        using var player = Player.Start(Build);
        var output = new StringWriter();
        using var script = new Script(player, output);
        script.Run(new StringReader(lines));
        return output.ToString();
    }

    // A world unit is a hundred pixels.
    static void Build(Scene scene)
    {
        scene.Game.Store.SetInt("level", 3);
        scene.Game.Store.SetFloat("volume", 0.25f);
        scene.Game.Store.SetString("name", "Ann");
        scene.Add("camera").At(0, 0, -10).With(new Camera { HalfHeight = 9.6f }, new Recorder());
        scene.Add("big box").Tagged("target").At(2, 0).With(new BoxCollider { Center = Vector3.Up });
        scene.Add("shown").With(new Label { Size = 1, Text = "<b>5$</b>\nleft" });
        scene.Add("hidden").Hidden().With(new Label { Size = 1, Text = "hidden" });
        scene.Add("faded").With(new Label { Size = 1, Text = "faded" }).Opacity = 0;
        var field = scene.Add("canvas").At(Screen.Center).With(new Canvas()).Add("field").At(0, 800);
        field.Add(new TextField { Size = new(200, 80), Label = field.Add(new Label { Size = 40 }) });
    }

    sealed class Recorder : Behaviour
    {
        public Vector2 pointer;
        public int frames, presses, heldFrames, keyFrames;
        public float speed = 1;
        public bool armed = false;

        protected override void OnFrame()
        {
            if (armed)
                throw new InvalidOperationException("It went off.");
            Time.Scale = speed;
            pointer = Vector2.Round(Input.Pointer);
            frames++;
            presses += Input.PointerPressed ? 1 : 0;
            heldFrames += Input.PointerHeld ? 1 : 0;
            keyFrames += Input.KeyHeld(Key.Space) || Input.KeyHeld(Key.D1) ? 1 : 0;
        }
    }
}
