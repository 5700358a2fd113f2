namespace PocketArcade.Desktop;

/// <summary>
/// A voice's way through its samples. Its level only ever glides, so that starting, stopping and looping never click.
/// </summary>
sealed class Playback(Voice voice, ReadOnlyMemory<float> samples)
{
    const float GlidePerSample = 1f / (0.004f * Sound.SampleRate);
    const int SeamSamples = 96;

    double position;
    float gain;
    bool gaveWay;

    public bool IsOver { get; private set; } = samples.IsEmpty;

    public bool CanGiveWay => !voice.Loops && !gaveWay;

    /// <summary>Fades out to make room for a newer voice.</summary>
    public void GiveWay() => gaveWay = true;

    // The game's thread changes the voice meanwhile; each value is a single word, and one block late at worst.
    public void AddTo(Span<float> output, float masterVolume, bool paused)
    {
        var wave = samples.Span;
        bool stopping = voice.Stopped || gaveWay;
        float target = stopping || paused ? 0 : voice.Volume * masterVolume;
        float speed = float.IsFinite(voice.Pitch) ? voice.Pitch : 1;
        for (int i = 0; i < output.Length && !IsOver; i++)
        {
            gain = Maths.MoveTowards(gain, target, GlidePerSample);
            if (gain == 0 && (stopping || paused))
            {
                IsOver = stopping;
                return;
            }
            output[i] += Read(wave) * gain;
            position += speed;
            if (position >= wave.Length)
                (position, IsOver) = (position % wave.Length, !voice.Loops);
        }
    }

    // The last samples bend towards whatever follows them: the loop's start, or silence.
    float Read(ReadOnlySpan<float> wave)
    {
        int index = (int)position;
        float value = Maths.Lerp(wave[index], wave[Math.Min(index + 1, wave.Length - 1)], (float)(position - index));
        float intoSeam = Maths.Clamp01(1 - (float)(wave.Length - 1 - position) / SeamSamples);
        return value + ((voice.Loops ? wave[0] : 0) - wave[^1]) * intoSeam;
    }
}
