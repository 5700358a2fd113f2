/*
 * Links the game's voices to the sound device through one mixer, which is reached from two sides.
 * Going in, a started voice passes from Play to a thread-pool job, Prepare, which adds it to the
 * mixer. Going out, SDL calls Feed when its stream wants data, and Feed mixes blocks into it. The
 * constructor connects both sides only if a stream opens, and Dispose takes them apart.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PocketArcade.Desktop;

/// <summary>Plays a game's voices on the default sound device. Without a device it does nothing.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 512;

    readonly Audio audio;
    readonly Log log;
    readonly Mixer mixer;
    readonly bool started;
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    public Speaker(Audio audio, Log log)
    {
        (this.audio, this.log, mixer) = (audio, log, new(audio));
        // Native code cannot hold a managed reference, so Feed finds the mixer through this
        // handle. It must outlive the stream, so Dispose frees it last.
        handle = new(mixer);
        started = StartAudio();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        if (started)
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is null)
        {
            log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }
        // Voices that started before the subscription below raise no event here, so they are
        // queued by hand.
        foreach (var voice in audio.Voices)
            Play(voice);
        audio.Started += Play;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public bool Paused
    {
        set => mixer.Paused = value;
    }

    public void Dispose()
    {
        audio.Started -= Play;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    static bool StartAudio()
    {
        // With no sound card, trying ALSA only fills the console with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // A sound is synthesised when its samples are first asked for, which must hold up neither the frame nor the mix.
    void Play(Voice voice) =>
        ThreadPool.QueueUserWorkItem(static job => job.Speaker.Prepare(job.Voice), (Speaker: this, Voice: voice), false);

    void Prepare(Voice voice)
    {
        try
        {
            mixer.Add(voice);
        }
        catch (Exception exception)
        {
            // An exception that escaped a pool thread would end the process; caught here, it costs
            // one sound.
            log.Fault($"A sound could not be made: {exception.Message}", exception);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are sent: a request for 3000 bytes gets two of 2048, and the stream
        // keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
