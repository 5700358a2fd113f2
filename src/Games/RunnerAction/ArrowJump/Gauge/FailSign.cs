namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>On the fail sign: the first time it is shown, the loss ribbon comes up with it.</summary>
public sealed class FailSign : Behaviour
{
    public required VerdictScreen Verdict { get; init; }

    protected override void OnEnable() => Verdict.Show();
}
