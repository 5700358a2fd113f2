namespace PocketArcade.Engine;

/// <summary>Plays one clip at a time, whatever the time scale. It stops when its node is hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public Sound? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Muted { get; set; }
    public bool Loops { get; set; }
    public bool PlaysWhenShown { get; set; }
    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays the clip from its start, first setting it if one is given.</summary>
    public void Play(Sound? clip = null)
    {
        Clip = clip ?? Clip;
        Stop();
        if (IsRunning && Clip is not null)
            voice = Game.Audio.Start(new(Clip, this, level: 1, Loops));
    }

    /// <summary>Plays a sound to its end, over whatever else this source is playing.</summary>
    public void PlayOver(Sound sound, float volume = 1)
    {
        if (IsRunning)
            Game.Audio.Start(new(sound, this, volume, loops: false));
    }

    public void Stop() => voice?.Stopped = true;

    protected internal override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
