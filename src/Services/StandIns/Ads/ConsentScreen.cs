namespace PocketArcade.Services;

/// <summary>The stand-in's consent screen. Either answer closes it.</summary>
public sealed class ConsentScreen : Behaviour
{
    public required Button bAllow, bRefuse;

    Action? answered;

    /// <summary>The last answer; null while there has been none.</summary>
    public bool? Allowed { get; private set; }

    public void Open(Action onAnswered)
    {
        answered = onAnswered;
        Node.Active = true;
    }

    protected override void OnCreate()
    {
        bAllow.Clicked += () => Answer(true);
        bRefuse.Clicked += () => Answer(false);
    }

    void Answer(bool allowed)
    {
        (Allowed, Node.Active) = (allowed, false);
        answered?.Invoke();
    }
}
