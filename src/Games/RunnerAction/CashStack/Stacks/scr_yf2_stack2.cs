namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The second group of three stacks: W lights it up and shows its label, E puts it out again.</summary>
public sealed class scr_yf2_stack2 : Behaviour
{
    public const string State = "stack2";

    public required Node s1;
    public required Node s2;
    public required Node s3;

    /// <summary>The group's label.</summary>
    public required Node f;

    protected override void OnStart() => StackHighlight.Set(false, f, s1, s2, s3);

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.W))
        {
            StackHighlight.Set(true, f, s1, s2, s3);
            Get<Animator>().Play(State);
        }
        if (Input.KeyPressed(Key.E))
            StackHighlight.Set(false, f, s1, s2, s3);
    }
}
