/*
 * Compares the label's text with the text remembered from the previous late frame and restarts the
 * swell when they differ; the first frame only remembers, so it plays nothing.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Swells a label each time its text changes.</summary>
public sealed class BobOnChange : Behaviour
{
    static readonly Clip Bob = Clips.Bob("bob", peak: 1.35f);

    Label label = null!;
    Animator animator = null!;
    string? shown;

    protected override void OnCreate() => (label, animator) = (Get<Label>(), Node.AddAnimator(Bob));

    protected override void OnLateFrame()
    {
        if (shown is not null && shown != label.Text)
            animator.Restart(Bob.Name);
        shown = label.Text;
    }
}
