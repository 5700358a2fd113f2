namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>What the juice and colour-match controllers share: the win and lose presentations and their clocks.</summary>
public abstract class LevelJudge : Behaviour
{
    const float SpinWindow = 0.05f;

    public required Node confetti, shockwave, nice, win_face;
    public required Node loose_face, try_again, loose_conf;
    public float win_timer, loose_timer;
    public bool win_done, loose_done;
    public bool win_stuff, loose_stuff;
    public int max_scenes = 13;

    protected void Celebrate()
    {
        if (!win_done)
            win_done = confetti.Active = shockwave.Active = win_face.Active = true;
    }

    protected void Advance(int firstReplay)
    {
        if (!win_stuff)
            Progress.Advance(Game, max_scenes, firstReplay);
        win_stuff = true;
    }

    /// <summary>Runs the lose clock for a frame. Its steps wait until the last ball is gone.</summary>
    protected void Lose(float faceAt, float tryAgainAt, float spinAt, float reloadAt)
    {
        loose_timer += Time.Delta;
        if (Scene.HasBalls)
            return;
        if (loose_timer > faceAt && !loose_done)
            loose_done = loose_face.Active = loose_conf.Active = true;
        if (loose_timer > tryAgainAt)
            try_again.Active = true;
        if (loose_timer > spinAt && loose_timer < spinAt + SpinWindow)
            Scene.Tagged(Tags.Retry).Get<Animator>().Play(scr_vux2_retryButton.Spin);
        if (loose_timer > reloadAt && !loose_stuff)
        {
            Scene.Reload();
            loose_stuff = true;
        }
    }
}
