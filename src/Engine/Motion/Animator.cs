namespace PocketArcade.Engine;

/// <summary>
/// Plays one named state at a time: <c>new Animator(bob, outro) { Idle = "bob" }</c>. It begins afresh each time its node
/// is shown. Calls while it is hidden or disabled are harmless. A clip writes only its own channels; those of a clip
/// that is cut short go back to rest, unless it is one that holds. A state may also be named by its full path on the
/// one layer, "Base Layer.run" for "run".
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The name of the one layer, which a full state path begins with.</summary>
    public const string LayerPrefix = "Base Layer.";

    readonly Dictionary<string, AnimatedNode> targets = [];
    readonly List<Track> tracks = [];
    Dictionary<string, (bool Value, bool Seen)>? bools;
    Dictionary<string, float>? floats;
    Clip? current;
    float time;
    float blended;
    bool boolsChanged;
    bool finished;

    public Animator() { }

    /// <summary>An animator of these states. If the first one loops, it is the idle state.</summary>
    public Animator(params Clip[] clips) =>
        (Clips, Idle) = (clips, clips is [{ End: ClipEnd.Loop } first, ..] ? first.Name : null);

    public IReadOnlyList<Clip> Clips { get; init; } = [];

    /// <summary>The state that plays when nothing else does.</summary>
    public string? Idle { get; set; }

    /// <summary>The state that plays first each time the node is shown.</summary>
    public string? Intro { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>How long one state takes to blend into the next.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>Plays whatever the time scale.</summary>
    public bool Unscaled { get; init; }

    /// <summary>The state that is playing or holding, if any.</summary>
    public string? State => current?.Name;

    /// <summary>How far the state has got, 0..1.</summary>
    public float Progress => current is { Seconds: > 0 } ? Maths.Clamp01(time / current.Seconds) : 1;

    /// <summary>Plays a state, unless it is the current one.</summary>
    public void Play(string state)
    {
        if (State != StateName(state))
            Restart(state);
    }

    /// <summary>Plays a state from its start.</summary>
    public void Restart(string state)
    {
        if (IsRunning && Lookup(state) is { } clip)
            Enter(clip);
    }

    public bool GetBool(string name) => bools?.GetValueOrDefault(name).Value ?? false;

    /// <summary>Sets a bool. States made with <see cref="Clip.When"/> follow it; of several, the first listed wins.</summary>
    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;
        bools ??= [];
        bools[name] = (value, bools.GetValueOrDefault(name).Seen);
        boolsChanged = true;
    }

    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    // Rest poses are taken now, before any clip or script has moved the parts.
    protected internal override void OnCreate()
    {
        foreach (var clip in Clips)
        {
            foreach (var channel in clip.Channels)
            {
                if (!targets.ContainsKey(channel.Path))
                    targets[channel.Path] = new(channel.Path == "" ? Node : Node.Child(channel.Path));
            }
        }
    }

    protected internal override void OnEnable()
    {
        Enter(Lookup(Intro ?? Idle));
        blended = BlendSeconds;
        if (bools is null)
            return;
        foreach (var (name, state) in bools)
            bools[name] = (state.Value, Seen: false);
        boolsChanged = true;
    }

    protected internal override void OnAnimate()
    {
        if (boolsChanged)
            FollowBools();
        if (finished)
            return;

        float delta = Unscaled ? Clock.FrameSeconds : Game.Time.Delta;
        blended += delta;
        time += delta * Speed * (current?.SpeedParameter is { } parameter ? GetFloat(parameter) : 1);
        if (current is { End: ClipEnd.Loop })
            time = Maths.Repeat(time, current.Seconds);
        Pose();

        if (Progress < 1 || blended < BlendSeconds || current is { End: ClipEnd.Loop })
            return;
        if (current is { End: ClipEnd.Return } or { Next: not null })
            Enter(Lookup(current.Next ?? Idle));
        else
            finished = true;
    }

    void FollowBools()
    {
        boolsChanged = false;
        for (int i = Clips.Count - 1; i >= 0; i--)
        {
            foreach (var (parameter, value) in Clips[i].Conditions)
            {
                if (bools!.GetValueOrDefault(parameter) == (value, !value))
                    Play(Clips[i].Name);
            }
        }
        foreach (var (name, state) in bools!)
            bools[name] = (state.Value, Seen: state.Value);
    }

    void Enter(Clip? clip)
    {
        bool keepPose = current is { End: ClipEnd.Hold };
        int kept = 0;
        for (int i = 0; i < tracks.Count; i++)
        {
            var (target, channel, _, returning) = tracks[i];
            bool returns = returning ? blended < BlendSeconds || blended == 0 : !keepPose;
            if (returns && channel.Property != Property.Custom && !Writes(clip, channel))
                tracks[kept++] = new(target, channel, target.Current(channel.Property), Returning: true);
        }
        tracks.RemoveRange(kept, tracks.Count - kept);

        foreach (var channel in clip?.Channels ?? [])
        {
            var target = targets[channel.Path];
            tracks.Add(new(target, channel, target.Current(channel.Property), Returning: false));
        }
        (current, time, blended, finished) = (clip, 0, 0, false);
    }

    void Pose()
    {
        float weight = BlendSeconds > 0 ? Maths.Clamp01(blended / BlendSeconds) : 1;
        float progress = Progress;
        for (int i = 0; i < tracks.Count; i++)
        {
            var (target, channel, from, returning) = tracks[i];
            float value = returning ? target.Rest(channel.Property) : channel.Curve.At(progress);
            target.Write(channel, channel.Property == Property.Custom ? value : Maths.Lerp(from, value, weight));
        }
        if (weight == 1)
            tracks.RemoveAll(static track => track.Returning);
    }

    static bool Writes(Clip? clip, Channel channel)
    {
        foreach (var own in clip?.Channels ?? [])
        {
            if (own.Property == channel.Property && own.Path == channel.Path)
                return true;
        }
        return false;
    }

    /// <summary>The bare name of a state given with or without its layer: "Base Layer.run" is "run".</summary>
    public static string StateName(string state) =>
        state.StartsWith(LayerPrefix, StringComparison.Ordinal) ? state[LayerPrefix.Length..] : state;

    Clip? Lookup(string? state)
    {
        if (state is null)
            return null;
        state = StateName(state);
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == state)
                return Clips[i];
        }
        Game.Log.Warning($"The animator of \"{Node.Path}\" has no state \"{state}\".");
        return null;
    }

    readonly record struct Track(AnimatedNode Target, Channel Channel, float From, bool Returning);
}
