namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The first group of three stacks: Q lights it up and shows its label, W puts it out again.</summary>
public sealed class scr_yf2_stack1 : StackGroup
{
    public const string State = "stack1";

    protected override string Hop => State;

    protected override Key LightKey => Key.Q;

    protected override Key OutKey => Key.W;
}
