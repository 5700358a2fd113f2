namespace PocketArcade.RunnerAction.CashStack;

/// <summary>Switches a group of stacks' outlines and its label together, for both highlight groups.</summary>
static class StackHighlight
{
    // A stack that fell into a death zone is gone; the rest of its group still lights up.
    public static void Set(bool on, Node label, params ReadOnlySpan<Node> stacks)
    {
        foreach (var stack in stacks)
        {
            if (!stack.IsGone)
                stack.Get<ModelOutline>().Enabled = on;
        }
        label.Active = on;
    }
}
