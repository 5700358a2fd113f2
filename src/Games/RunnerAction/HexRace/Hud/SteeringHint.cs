namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Fades the hint away once the player has touched the screen, or has had time to read it.</summary>
public sealed class SteeringHint : Behaviour
{
    public const string Dismissed = "dismissed";

    const float ShownSeconds = 6;

    SteeringLearned learned = null!;

    /// <summary>Whether it has faded away in this race; one that was never shown is not active at all.</summary>
    public bool Gone { get; private set; }

    scr_qi_con_global race = null!;

    // Someone who has steered once knows how; the hint would only hide the field from them in the races after.
    protected override void OnStart()
    {
        learned = Game.Shared<SteeringLearned>();
        race = Scene.Tagged(Tags.Controller).Get<scr_qi_con_global>();
        Node.Active = !learned.Steered;
    }

    protected override void OnFrame()
    {
        // A tap on a result's button is no steering.
        if (Input.PointerPressed && !race.win && !race.lost)
            learned.Steered = true;
        if (Input.PointerPressed || Time.SinceSceneLoad > ShownSeconds)
        {
            Get<Animator>().Play(Dismissed);
            Gone = true;
        }
    }
}
