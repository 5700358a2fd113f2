namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The second group of three stacks: W lights it up and shows its label, E puts it out again.</summary>
public sealed class scr_yf2_stack2 : StackGroup
{
    public const string State = "stack2";

    protected override string Hop => State;

    protected override Key LightKey => Key.W;

    protected override Key OutKey => Key.E;
}
