namespace PocketArcade.Services;

/// <summary>A social SDK that only counts activations. It has no screens of its own.</summary>
public sealed class SocialStandIn : StandIn, ISocialSdk
{
    public string Name => "Social";
    public bool IsStarted { get; private set; }
    public int Activations { get; private set; }

    public void Start(Action done, Action<bool> gameShown) => Later(() =>
    {
        IsStarted = true;
        done();
    });

    public void ReportActivation() => Activations++;
}
