/*
 * Runs the same game twice in separate processes, with one seed and one script, and expects
 * identical results. `Script` asks for a state hash after each step, so a difference that later
 * evens out still shows. Separate processes matter because .NET's string hash codes differ from
 * one process to the next, and an order that leaned on them would be exposed here.
 */
namespace PocketArcade.Tests;

public sealed class DeterminismTests
{
    public static TheoryData<string, string> Runs => new()
    {
        {
            "run coin-pegs --scene 3 --seed 7",
            Script(27, i => $"tap {0.1 + i % 9 * 0.1:0.0},{0.05 + i / 9 * 0.05:0.00}\nwait 0.7")
        },

        // Games in which several bodies often begin to touch in the same physics step.
        {
            "run hex-race --seed 7",
            Script(40, i => $"press 0.{i % 7 + 2},0.2\nmove 0.{i * 3 % 7 + 2},0.2 0.5\nrelease\nwait 0.5")
        },
        {
            "run poster-shooter --seed 7",
            Script(20, i => $"press 0.{i % 7 + 2},0.2\nmove 0.{i * 3 % 7 + 2},0.4 0.5\nrelease\nwait 0.5")
        },
    };

    [Theory, MemberData(nameof(Runs))]
    public async Task TwoProcessesGivenTheSameSeedAndScriptReachTheSameState(string arguments, string script)
    {
        var runs = await Task.WhenAll(Executable.Playtest.Run(arguments, script), Executable.Playtest.Run(arguments, script));

        Assert.Equal((0, ""), (runs[0].ExitCode, runs[0].Errors));
        Assert.Equal(runs[0], runs[1]);
        Assert.True(runs[0].Output.TrimEnd().Split('\n').Distinct().Count() > 1, "The hash never changed.");
    }

    // A hash after each step.
    static string Script(int steps, Func<int, string> step) =>
        string.Concat(Enumerable.Range(0, steps).Select(i => $"{step(i)}\nhash\n"));
}
