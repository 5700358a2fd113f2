namespace PocketArcade.Engine;

/// <summary>What a game is playing. It keeps time by frames, so it behaves the same with no sound device.</summary>
public sealed class Audio
{
    readonly List<Voice> voices = [];

    /// <summary>Raised for each new voice. A host with a speaker plays it to its end, or until it is stopped.</summary>
    public event Action<Voice>? Started;

    /// <summary>The level of everything, 0..1.</summary>
    public float Volume { get; set; } = 1;

    public IReadOnlyList<Voice> Voices => voices;

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void Advance(float seconds)
    {
        foreach (var voice in voices)
            voice.Advance(seconds);
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
