/*
 * Swaps the blender for its shards once break_the_glass is set from outside, then leads the player
 * to a retry. OnFrame calls Shatter once; the done flag it sets also starts the retry clock, in
 * that same frame. The clock shows the try-again picture after 3 seconds and sets off the retry
 * button after 4.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The blender, which a bomb shatters. It then asks for a retry.</summary>
public sealed class scr_vux2_blenderGlass : Behaviour
{
    const float TryAgainAt = 3;
    const float RetryAt = 4;

    public required Node jar, handle, blades, axel, cap, cap2, cap3, juice, pushSphere, dotted_line, other1;
    public bool break_the_glass;

    Node glass = null!, retry_button = null!;
    float retry_timer;
    /// <summary>
    /// Each flag lets one step run once: done the shatter, done1 the picture, done2 the button.
    /// </summary>
    bool done, done1, done2;

    protected override void OnStart()
    {
        glass = Node.Child("glass");
        glass.Active = pushSphere.Active = false;
        retry_button = Scene.Tagged(Tags.Retry);
    }

    protected override void OnFrame()
    {
        if (break_the_glass && !done)
            Shatter();
        if (done)
            RunRetryClock();
    }

    void Shatter()
    {
        jar.Active = blades.Active = cap3.Active = juice.Active = dotted_line.Active = other1.Active = false;
        glass.Active = pushSphere.Active = true;
        // The handle gets a working collider and a body only now, so that it can come away from
        // the broken jar.
        handle.Get<MeshCollider>().Enabled = true;
        handle.Add(new Body { Locks = Layout.InPlane });
        axel.Get<Rotate>().Enabled = false;
        cap.Get<MeshRenderer>().Enabled = cap2.Get<MeshRenderer>().Enabled = true;
        done = true;
    }

    void RunRetryClock()
    {
        retry_timer += Time.Delta;
        if (retry_timer > TryAgainAt && !done1)
        {
            var tryAgain = Scene.Controller.try_again;
            done1 = tryAgain.Active = tryAgain.Get<SpriteRenderer>().Enabled = true;
        }

        if (retry_timer > RetryAt && !done2)
        {
            retry_button.Get<Animator>().Play(scr_vux2_retryButton.Spin);
            // Sets the button's own flag from code, so the retry does not wait for a touch.
            done2 = retry_button.Get<scr_vux2_retryButton>().retry_tapped = true;
        }
    }
}
