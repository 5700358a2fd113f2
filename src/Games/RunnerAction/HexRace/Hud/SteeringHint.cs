namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Fades the hint away once the player has touched the screen, or has had time to read it.</summary>
public sealed class SteeringHint : Behaviour
{
    public const string Dismissed = "dismissed";

    const float ShownSeconds = 6;

    protected override void OnFrame()
    {
        if (Input.PointerPressed || Time.SinceSceneLoad > ShownSeconds)
            Get<Animator>().Play(Dismissed);
    }
}
