/*
 * Each tap method sets its own flag before it paints its button green and plays its animations, so
 * a second tap cannot restart them.
 */
namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>The help and thank-you buttons, each of which acts once a scene.</summary>
public sealed class scr_yub_helpSystem : Behaviour
{
    public bool button_tapped;
    public bool helped_button_tapped;
    public required Node help_button, help_rec, helped_button, helped_text;

    public void help_tapped()
    {
        if (button_tapped)
            return;
        button_tapped = true;
        FeedButtons.Paint(help_button, new Color(0, 1, 0, 1));
        help_rec.Get<Animator>().Play("HelpRecIn");
    }

    public void helped_tapped()
    {
        if (helped_button_tapped)
            return;
        helped_button_tapped = true;
        FeedButtons.Paint(helped_button, new Color(0, 1, 0, 1));
        // FeedScene puts the button and the text at one spot, so the thanks pop up where the
        // button shrinks away.
        helped_button.Get<Animator>().Play("dis");
        helped_text.Get<Animator>().Play("dis2");
    }
}
