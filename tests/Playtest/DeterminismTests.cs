namespace PocketArcade.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public async Task TwoProcessesGivenTheSameSeedAndScriptReachTheSameState()
    {
        const string Arguments = "run coin-pegs --scene 3 --seed 7";
        var taps = Enumerable.Range(0, 27)
            .Select(i => $"tap {0.1 + i % 9 * 0.1:0.0},{0.05 + i / 9 * 0.05:0.00}\nwait 0.7\nhash\n");
        string script = string.Concat(taps);

        var runs = await Task.WhenAll(Executable.Playtest.Run(Arguments, script), Executable.Playtest.Run(Arguments, script));

        Assert.Equal((0, ""), (runs[0].ExitCode, runs[0].Errors));
        Assert.Equal(runs[0], runs[1]);
        Assert.True(runs[0].Output.TrimEnd().Split('\n').Distinct().Count() > 1, "The hash never changed.");
    }
}
