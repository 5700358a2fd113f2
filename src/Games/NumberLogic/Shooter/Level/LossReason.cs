namespace PocketArcade.NumberLogic.Shooter;

/// <summary>
/// Words the loss screen by its cause when it is shown: a stack that the red line broke, or a level begun with no number
/// mounted, which is lost before a shot is fired and has nothing to crush.
/// </summary>
public sealed class LossReason : Behaviour
{
    public const string Crushed = "CRUSHED!", CrushedLine = "Your numbers hit the red line";
    public const string NoGun = "NO GUN!", NoGunLine = "Mount a number in the menu first";

    public required Label ribbon, line;

    protected override void OnEnable()
    {
        bool unarmed = Scene.Tagged(Tags.Controller).Find<NumberGrid>() is { m1_value: < 0 };
        ribbon.Text = unarmed ? NoGun : Crushed;
        line.Text = unarmed ? NoGunLine : CrushedLine;
    }
}
