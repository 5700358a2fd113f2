namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>
/// What the two screen buttons share: held under the pointer, the button lights, and half a second later it acts.
/// </summary>
public abstract class HeldButton : Behaviour
{
    const float ActAfter = 0.5f;

    public float win_button_timer;
    public bool win_button_on;
    public bool ani_done;
    public Node con = null!;

    protected abstract string ButtonTag { get; }

    protected override void OnStart() => con = Scene.Tagged(Tags.Controller);

    protected override void OnFrame()
    {
        if (Input.ButtonHeld(Input.Fire1) && HitUnderPointer() is { } hit && hit.Node.Tag == ButtonTag)
        {
            win_button_on = true;
            if (!ani_done)
            {
                ani_done = true;
                Get<Animator>().Play(LockArt.ButtonOn);
            }
        }
        if (!win_button_on)
            return;
        win_button_timer += Time.Delta;
        if (win_button_timer > ActAfter)
            Act();
    }

    /// <summary>Called in every frame once the button has been held for half a second.</summary>
    protected abstract void Act();
}
