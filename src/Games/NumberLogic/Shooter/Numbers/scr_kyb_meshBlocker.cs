namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The zone above the red line, which breaks each number block that rises into it.</summary>
public sealed class scr_kyb_meshBlocker : Behaviour
{
    public const string BlinkState = "dotted_line_red_blink";

    public required Node color_changer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.NumberBlock)
            return;
        other.Get<NumberHolder>().bot_hit = true;
        color_changer.Animate(BlinkState);
    }
}
