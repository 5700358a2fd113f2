/*
 * Mixes sound straight into arrays, with no audio device, and checks the samples. The source's
 * sounds reach the mixer through the Started event, and Listen pulls the next stretch of output.
 * Listen also appends each block to one running record, so that jumps between blocks are seen as
 * well as those within them.
 */
using PocketArcade.Desktop;

namespace PocketArcade.Tests.Devices;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The largest step allowed between neighbouring samples. Slope itself moves by at most 0.9 *
    /// pi / 4410, about 0.0006, while its bare loop seam would jump by 1.8.
    /// </summary>
    const float Click = 0.02f;

    // Starts at its crest and ends in its trough, so any hard start, cut or seam is a jump.
    static readonly Sound Slope = new(0.1f, () =>
        [.. Enumerable.Range(0, Sound.SampleRate / 10).Select(i => 0.9f * MathF.Cos(i / 4410f * MathF.PI))]);

    readonly Game game = EngineRules.Rig.Start(scene => scene.Add("speaker").Add(new AudioSource { Clip = Slope }));
    /// <summary>
    /// Begins with a silent sample, so that the very first step out of silence is measured too.
    /// </summary>
    readonly List<float> heard = [0];
    readonly Mixer mixer;
    readonly AudioSource source;

    public MixerTests()
    {
        (mixer, source) = (new(game.Audio), game.Scene.Get<AudioSource>());
        game.Audio.Started += mixer.Add;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void StartingLoopingPausingAndStoppingNeverClick()
    {
        source.Loops = true;
        source.Play();
        // Long enough to cross the seam of the 0.1 second loop twice.
        Assert.True(Listen(0.21f).Max() > 0.8f);
        mixer.Paused = true;
        // Only the last sample has to be silent, which leaves room for a fade.
        Assert.Equal(0, Listen(0.05f)[^1]);
        mixer.Paused = false;
        Assert.NotEqual(0, Listen(0.01f)[^1]);
        source.Stop();
        Assert.Equal(0, Listen(0.05f)[^1]);

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, Click);
    }

    [Fact]
    public void APileOfVoicesNeverClipsAndPitchShortensThem()
    {
        source.Pitch = 2;
        for (int i = 0; i < 100; i++)
            source.PlayOver(Slope);

        // At double pitch the 0.1 second sound lasts 0.05, so this hears it all and the next block
        // must be silent. A hundred crests of 0.9 would add up to 90, yet the output stays within
        // 1.
        Assert.InRange(Listen(0.051f).Max(MathF.Abs), 0.5f, 1);
        Assert.All(Listen(0.01f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ASoundThatIsNotANumberDoesNotSilenceTheOthers()
    {
        source.PlayOver(new Sound(0.01f, () => [0.5f, float.NaN, float.PositiveInfinity, 0.5f]));
        Listen(0.01f);
        source.Play();

        // Played after the bad samples were mixed, so it also shows that they left nothing behind
        // that spoils later blocks.
        Assert.InRange(Listen(0.05f).Max(MathF.Abs), 0.5f, 1);
    }

    float[] Listen(float seconds)
    {
        float[] block = new float[(int)(seconds * Sound.SampleRate)];
        mixer.Mix(block);
        heard.AddRange(block);
        return block;
    }
}
