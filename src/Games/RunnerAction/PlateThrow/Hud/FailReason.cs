namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Words the loss after what ended the run: a punk who ran into the waitress, or the sea under the pier.</summary>
public sealed class FailReason : Behaviour
{
    public const string Smashed = "SMASHED!", Splash = "SPLASH!";
    public const string SmashedLine = "A punk ran into you. Stand still to throw first!";
    public const string SplashLine = "You fell off the pier!";

    public required Label Ribbon { get; init; }
    public required Label Line { get; init; }

    protected override void OnEnable()
    {
        bool fell = Scene.Find<SingleJoystickPlayerController>()?.killedBy == Tags.Death;
        Ribbon.Text = fell ? Splash : Smashed;
        Line.Text = fell ? SplashLine : SmashedLine;
    }
}
