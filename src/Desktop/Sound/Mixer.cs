namespace PocketArcade.Desktop;

/// <summary>Sums the playing voices into one wave that never clips. Safe from any thread.</summary>
sealed class Mixer(Audio audio)
{
    public const float Ceiling = 0.95f;

    const int MostVoices = 32;
    const float RecoveryPerSample = 1f / (0.25f * Sound.SampleRate);

    readonly List<Playback> playing = [];
    readonly Lock gate = new();
    float limiterGain = 1;

    /// <summary>While set, every voice fades out and keeps its place.</summary>
    public bool Paused { get; set; }

    /// <summary>Starts a voice, first synthesising its sound if nobody has.</summary>
    public void Add(Voice voice)
    {
        var playback = new Playback(voice, voice.Sound.Samples);
        lock (gate)
        {
            if (playing.Count >= MostVoices)
                playing.Find(static oldest => oldest.CanGiveWay)?.GiveWay();
            playing.Add(playback);
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var playback in playing)
                playback.AddTo(output, Maths.Clamp01(audio.Volume), Paused);
            playing.RemoveAll(static playback => playback.IsOver);
        }
        Limit(output);
    }

    // Turns the whole mix down at once for a peak, and slowly back up, which keeps the shape of the wave. A sample that is
    // not a number is silenced, as it would otherwise leave the gain not a number, and the speaker silent, for good.
    void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            if (!float.IsFinite(sample))
                sample = 0;
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * RecoveryPerSample, Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }
}
