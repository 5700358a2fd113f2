namespace PocketArcade.Services;

/// <summary>The stand-in's consent screen. Either answer closes it.</summary>
public sealed class ConsentScreen : Behaviour
{
    public required Button bAllow, bRefuse;

    Action? answered;

    public void Open(Action onAnswered)
    {
        answered = onAnswered;
        Node.Active = true;
    }

    protected override void OnCreate()
    {
        bAllow.Clicked += Answer;
        bRefuse.Clicked += Answer;
    }

    // The services ask only whether the screen could be shown, not what was answered.
    void Answer()
    {
        Node.Active = false;
        answered?.Invoke();
    }
}
