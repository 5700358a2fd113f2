namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The push prompt at the foot of the view: it appears as the stacks drop (E) and is pressed as the push starts (R).</summary>
public sealed class scr_yf2_push : Behaviour
{
    public const string State = "pushClicked";

    /// <summary>The label of the pressed prompt.</summary>
    public required Node f;

    /// <summary>The prompt.</summary>
    public required Node all;

    protected override void OnStart()
    {
        all.Active = false;
        f.Active = false;
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.E))
            all.Active = true;
        if (Input.KeyPressed(Key.R))
        {
            f.Active = true;
            Get<Animator>().Play(State);
        }
    }
}
