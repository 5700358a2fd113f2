namespace PocketArcade.RunnerAction.RobberStack;

/// <summary>The count of stacked robbers at the top of the view, which swells as each one lands.</summary>
public sealed class StackCount : Behaviour
{
    const float Swell = 1.35f;
    const float SettleSeconds = 0.3f;

    public required scr_yq_con Con { get; init; }

    public required Label Count { get; init; }

    int shown;

    protected override void OnFrame()
    {
        if (Con.contacts == shown)
            return;
        shown = Con.contacts;
        Count.Show($"{shown}");
        var pill = Count.Node.Parent!;
        pill.LocalScale = new(Swell);
        pill.ScaleTo(Vector3.One, SettleSeconds).Eased(Ease.OutBack);
    }
}
