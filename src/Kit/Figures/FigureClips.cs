/*
 * Builds the shared animation clips as keyed turns and moves of named figure parts. Every looping
 * clip ends each track on the value it began with, so the wrap shows no jump; keep that when
 * changing keys. Walking and running come from one stride builder and differ only in its numbers.
 */
namespace PocketArcade.Kit;

/// <summary>
/// The states of every <see cref="Figure"/>. To drive one by a bool, pass <c>FigureClips.Running.When("isRun")</c> to its
/// builder.
/// </summary>
public static class FigureClips
{
    public const string Idle = "idle";

    public static readonly Clip Idling = Clip.Loop(Idle, 1.8f)
        .On(Figure.Torso).MoveY([0, -0.012f, 0])
        .On(Figure.Head).TurnZ([-3, 3, -3])
        .On(Figure.LeftArm).TurnZ([0, -6, 0])
        .On(Figure.RightArm).TurnZ([0, 6, 0]);

    /// <summary>
    /// With a swing of 32 the legs cross between -32 and 32 in opposite phase, each arm counters
    /// the leg on its side, and the shins bend from 5 to 32 * 1.2 = 38.4.
    /// </summary>
    public static readonly Clip Walking = Stride("walk", 0.7f, swing: 32, lean: 3, hop: 0.025f);
    public static readonly Clip Running = Stride("run", 0.44f, swing: 58, lean: 12, hop: 0.06f);

    /// <summary>
    /// Its tracks end away from 0, since this clip is held, not looped.
    /// </summary>
    public static readonly Clip Jumping = Clip.Hold("jump", 0.25f)
        .On(Figure.LeftArm).TurnZ([0, -120])
        .On(Figure.RightArm).TurnZ([0, 120])
        .On(Figure.LeftLeg).TurnX([0, -45])
        .On(Figure.RightLeg).TurnX([0, 30]);

    public static readonly Clip Cheering = Clip.Loop("cheer", 0.55f)
        .On(Figure.Torso).MoveY([0, 0.16f, 0])
        .On(Figure.LeftArm).TurnZ([-95, -135, -95])
        .On(Figure.RightArm).TurnZ([95, 135, 95])
        .On(Figure.LeftLeg).TurnZ([0, -18, 0])
        .On(Figure.RightLeg).TurnZ([0, 18, 0]);

    /// <summary>An overarm swing, for digging, throwing and striking.</summary>
    public static readonly Clip Swinging = Clip.Loop("swing", 0.45f)
        .On(Figure.Torso).TurnX(Curve.Keys((0, 8), (0.6f, -8), (0.8f, 16), (1, 8)))
        .On(Figure.RightArm).TurnX(Curve.Keys((0, -50), (0.6f, -165), (0.8f, -35), (1, -50)));

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the clips; above them it
    /// would collect nulls.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All = [Idling, Walking, Running, Jumping, Cheering, Swinging];

    // The knees bend as each leg swings back; only a jointed figure shows it.
    static Clip Stride(string name, float seconds, float swing, float lean, float hop) => Clip.Loop(name, seconds)
        .On(Figure.Torso).TurnX([lean]).TurnY([-5, 5, -5]).MoveY([0, hop, 0, hop, 0])
        .On(Figure.LeftLeg).TurnX([-swing, swing, -swing])
        .On(Figure.LeftShin).TurnX([5, swing * 1.2f, 5])
        .On(Figure.RightLeg).TurnX([swing, -swing, swing])
        .On(Figure.RightShin).TurnX([swing * 1.2f, 5, swing * 1.2f])
        .On(Figure.LeftArm).TurnX([swing, -swing, swing])
        .On(Figure.RightArm).TurnX([-swing, swing, -swing]);
}
