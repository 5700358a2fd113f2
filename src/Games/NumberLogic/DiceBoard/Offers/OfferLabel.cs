namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>
/// What the three offers share: write the offer once a stop, let the chosen one settle, and clear them all when the
/// walker moves. Each offer says how it is written, which wait flag is its own and what its outro plays.
/// </summary>
public abstract class OfferLabel : Behaviour
{
    public required Node outline, key;

    protected Label m_TextComponent = null!;
    protected scr_wq_con con = null!;
    protected scr_wq_player player = null!;
    protected bool ani_done;

    bool change_text;
    int written_under;

    protected scr_wq_playerCube Cube => player.Node.Child("Cube").Get<scr_wq_playerCube>();

    /// <summary>The controller's wait flag of this offer's choice.</summary>
    protected abstract bool Waiting { get; set; }

    /// <summary>Seconds that the chosen offer takes to settle.</summary>
    protected abstract float SettleSeconds { get; }

    protected abstract float Timer { get; set; }

    /// <summary>Writes the offer and plays its intro; returns false when there is nothing to offer on this square.</summary>
    protected abstract bool Write();

    protected abstract void PlayOutro();

    /// <summary>Writes a multiplier for the next take, as the S and D offers do.</summary>
    protected bool WriteMultiplier(int multiplier)
    {
        m_TextComponent.Show($"x{multiplier}\n next");
        Play("takeTxtIntro");
        return true;
    }

    protected virtual void OnSettled() { }

    protected override void OnStart()
    {
        m_TextComponent = Get<Label>();
        con = Scene.Tagged(Tags.Controller).Get<scr_wq_con>();
        player = Scene.Tagged(Tags.Walker).Get<scr_wq_player>();
        Hide();
    }

    protected override void OnFrame()
    {
        WriteOncePerStop();
        Settle();
        if (!player.movement_done && !Waiting)
            Clear();
    }

    // Physics may report the last square a step after the walker stops; the offer is written again for the new square.
    void WriteOncePerStop()
    {
        if (!player.movement_done)
            return;
        if (change_text && Cube.value_under != written_under)
            change_text = false;
        if (change_text)
            return;
        written_under = Cube.value_under;
        if (!Write())
        {
            Clear();
            return;
        }
        outline.Active = true;
        key.Active = true;
        outline.Get<Animator>().Restart("outlineIntro");
        key.Get<Animator>().Restart("AkeyIntro");
        change_text = true;
    }

    void Settle()
    {
        if (!Waiting || player.movement_done)
            return;
        Timer += Time.Delta;
        if (!ani_done)
        {
            PlayOutro();
            ani_done = true;
        }
        if (Timer <= SettleSeconds)
            return;
        Timer = 0;
        Waiting = false;
        ani_done = false;
        OnSettled();
    }

    void Clear()
    {
        change_text = false;
        m_TextComponent.Text = "";
        Hide();
    }

    void Hide()
    {
        outline.Active = false;
        key.Active = false;
    }

    protected void Play(string state) => Get<Animator>().Restart(state);
}
