namespace PocketArcade.RunnerAction.CashStack;

/// <summary>A group of three stacks that one key lights up, with its label and its hop, and the next key puts out.</summary>
public abstract class StackGroup : Behaviour
{
    public required Node s1;
    public required Node s2;
    public required Node s3;

    /// <summary>The group's label.</summary>
    public required Node f;

    /// <summary>The group's hop, played as it lights up.</summary>
    protected abstract string Hop { get; }

    protected abstract Key LightKey { get; }

    protected abstract Key OutKey { get; }

    protected override void OnStart() => StackHighlight.Set(false, f, s1, s2, s3);

    protected override void OnFrame()
    {
        if (Input.KeyPressed(LightKey))
        {
            StackHighlight.Set(true, f, s1, s2, s3);
            Get<Animator>().Play(Hop);
        }
        if (Input.KeyPressed(OutKey))
            StackHighlight.Set(false, f, s1, s2, s3);
    }
}
