namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The pour's controller on "con": the shared flags, coverage, and the reload after a win or a loss.</summary>
public sealed class scr_global_con_redcircle : Behaviour
{
    const float DollarsAt = 0, CharacterAt = 1.5f, ScreenAt = 2.5f, WinReloadAt = 5;
    const float LossReloadAt = 2;

    public bool touching_dots;
    public int touching_dot_count;
    public bool red_touched;
    public bool timer_done;
    public bool spawner_on;

    /// <summary>The verdicts that the stage shows; the pour's own effects tell the story, these only name it.</summary>
    public required VerdictScreen win_verdict, lose_verdict;

    Node conf_char = null!, conf_scr = null!, conf_dol = null!;
    float conf_timer, red_timer;
    bool cube_decides;

    protected override int StepOrder => Orders.Controller;

    protected override void OnStart()
    {
        conf_char = Hide(Tags.ConfettiCharacter);
        conf_scr = Hide(Tags.ConfettiScreen);
        conf_dol = Hide(Tags.ConfettiDollars);
        // A trigger cube reports coverage by itself; the dot count, which no dot moves, would say covered at once.
        cube_decides = Scene.Find<scr_vy_triggercube>() is not null;
    }

    Node Hide(string tag)
    {
        var node = Scene.Tagged(tag);
        node.Active = false;
        return node;
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Load(Scene.Index);
        if (!cube_decides)
            touching_dots = touching_dot_count == 0;
        Log.Info(spawner_on ? "True" : "False");
        if (timer_done)
            Celebrate();
        if (red_touched)
            Mourn();
    }

    void Celebrate()
    {
        conf_timer += Time.Delta;
        win_verdict.Show();
        if (conf_timer > DollarsAt)
            conf_dol.Active = true;
        if (conf_timer > CharacterAt)
            conf_char.Active = true;
        if (conf_timer > ScreenAt)
            conf_scr.Active = true;
        if (conf_timer > WinReloadAt)
            Scene.Load(Scene.Index);
    }

    void Mourn()
    {
        red_timer += Time.Delta;
        // A phone that spills after the win leaves the win on show, though its reload may come first.
        if (!timer_done)
            lose_verdict.Show();
        if (red_timer > LossReloadAt)
            Scene.Load(Scene.Index);
    }
}
