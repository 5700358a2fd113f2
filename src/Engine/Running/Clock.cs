namespace PocketArcade.Engine;

/// <summary>Game time. It counts frames and never looks at the wall clock.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float DefaultPhysicsStep = 0.02f;

    const float MaxScale = 100;
    const float MinPhysicsStep = 0.0001f;

    double now;
    double sceneStart;
    double unstepped;
    long sceneStartFrame;
    float frameDelta = FrameSeconds;

    /// <summary>The length of this frame in game seconds or, inside a physics step, of that step.</summary>
    public float Delta { get; private set; } = FrameSeconds;

    /// <summary>How fast game time runs, from the next frame on. It outlives a scene load.</summary>
    public float Scale { get; set => field = value > 0 ? MathF.Min(value, MaxScale) : 0; } = 1;

    /// <summary>The game seconds in one physics step. It outlives a scene load.</summary>
    public float PhysicsStep { get; set => field = value > MinPhysicsStep ? value : MinPhysicsStep; } = DefaultPhysicsStep;

    public long FrameCount { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public float Now => (float)now;

    /// <summary>Game seconds since the scene opened.</summary>
    public float SinceSceneLoad => (float)(now - sceneStart);

    /// <summary>Seconds of frames since launch, whatever the time scale.</summary>
    public float Unscaled => (float)FrameCount / FramesPerSecond;

    public long FramesInScene => FrameCount - sceneStartFrame;

    /// <summary>How far the frame lies between the last two physics steps, 0..1.</summary>
    internal float StepFraction => Maths.Clamp01((float)(unstepped / PhysicsStep));

    internal void BeginFrame()
    {
        FrameCount++;
        Delta = frameDelta = FrameSeconds * Scale;
        now += frameDelta;
        unstepped += frameDelta;
    }

    internal bool BeginPhysicsStep()
    {
        bool due = unstepped >= PhysicsStep;
        if (due)
            unstepped -= PhysicsStep;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }

    internal void BeginScene() => (sceneStart, sceneStartFrame, unstepped) = (now, FrameCount, 0);
}
