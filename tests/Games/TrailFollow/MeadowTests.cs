using PocketArcade.RunnerAction.TrailFollow;

namespace PocketArcade.Tests.TrailFollow;

public sealed class MeadowTests
{
    // The mother and her ducklings, front to back.
    static readonly string[] Line = ["mother", "duckling 1", "duckling 2", "duckling 3", "duckling 4"];

    // The script that leads the mother over the first corn, run a paragraph at a time; between paragraphs no
    // duckling may bump into the duck ahead of it or lose sight of the line.
    [Fact]
    public void The_scripted_walk_fills_the_bar_while_the_ducklings_keep_their_distance()
    {
        using var player = Player.Start(TrailFollowGame.Definition);
        var output = new StringWriter();
        using var script = new Script(player, output);
        var line = Line.Select(player.Scene.Named).ToList();
        var fill = player.Scene.Named("bar").Child("fill").Get<SpriteRenderer>();
        var gaps = new List<float>();

        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "TrailFollow", "LeadTheDucks.play"));
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split("\n\n"))
        {
            script.Run(new StringReader(paragraph));
            gaps.AddRange(line.Zip(line.Skip(1), (ahead, behind) => Vector3.Distance(ahead.Position, behind.Position)));
            if (player.Scene.Get<CornFeed>().eaten is var eaten and > 0)
                Assert.InRange(fill.Fill, (eaten - 1) / 8f, eaten / 8f);
        }

        Assert.Equal(["4", "8", """["FEED THE DUCKS","8/8","ALL FED!"]""", """["FEED THE DUCKS","0/8"]"""],
            output.ToString().Trim().Split('\n'));
        Assert.All(gaps, gap => Assert.InRange(gap, 0.9f, 3.2f));
        Assert.Equal(0, fill.Fill);
    }
}
