namespace PocketArcade.RunnerAction.CashStack;

/// <summary>Switches a group of stacks' outlines and its label together, for both highlight groups.</summary>
static class StackHighlight
{
    public static void Set(bool on, Node label, params ReadOnlySpan<Node> stacks)
    {
        foreach (var stack in stacks)
            stack.Get<ModelOutline>().Enabled = on;
        label.Active = on;
    }
}
