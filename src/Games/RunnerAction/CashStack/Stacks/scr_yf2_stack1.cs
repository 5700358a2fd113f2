namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The first group of three stacks: Q lights it up and shows its label, W puts it out again.</summary>
public sealed class scr_yf2_stack1 : Behaviour
{
    public const string State = "stack1";

    public required Node s1;
    public required Node s2;
    public required Node s3;

    /// <summary>The group's label.</summary>
    public required Node f;

    protected override void OnStart() => StackHighlight.Set(false, f, s1, s2, s3);

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Q))
        {
            StackHighlight.Set(true, f, s1, s2, s3);
            Get<Animator>().Play(State);
        }
        if (Input.KeyPressed(Key.W))
            StackHighlight.Set(false, f, s1, s2, s3);
    }
}
