/*
 * Feeds FramePacer made-up times between monitor refreshes and counts the game frames that it says
 * are due.
 */
using PocketArcade.Desktop;

namespace PocketArcade.Tests.Devices;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    public void AnyJitteryMonitorGetsSixtyEvenFramesASecond(int hertz, int mostAtOnce)
    {
        var pacer = new FramePacer();
        pacer.FramesDue(TimeSpan.FromMilliseconds(4));
        // Ten seconds of refreshes, alternately 2 ms short and 2 ms long, should give 600 frames,
        // give or take one at the ends.
        int[] frames = [.. Enumerable.Range(0, hertz * 10)
            .Select(i => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / hertz + (i % 2 - 0.5) * 0.004)))];

        Assert.InRange(frames.Sum(), 599, 601);
        Assert.Equal(mostAtOnce, frames.Max());
    }

    [Fact]
    public void AStallIsNotMadeUp()
    {
        var pacer = new FramePacer();
        // Eight seconds would be 480 frames, but only 5 are granted and the rest are dropped, not
        // owed to the next call.
        Assert.Equal(5, pacer.FramesDue(TimeSpan.FromSeconds(8)));
        Assert.Equal(0, pacer.FramesDue(TimeSpan.Zero));
    }
}
