namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>
/// Picks the swordsman's pose from his animator's two bools: the stroke while "is_swording", else the run while
/// "is_running", else standing on guard.
/// </summary>
public sealed class SwordsmanPoses : Behaviour
{
    public const string StandState = FigureClips.Idle, RunState = "run", StrokeState = "slash";

    public required Animator Poser { get; init; }

    protected override void OnLateFrame() =>
        Poser.Play(Poser.GetBool(scr_xi_playerMove.SwordingFlag) ? StrokeState
            : Poser.GetBool(scr_xi_playerMove.RunningFlag) ? RunState : StandState);
}
