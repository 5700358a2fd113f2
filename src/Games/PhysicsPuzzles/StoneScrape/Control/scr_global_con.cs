namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// The scene's controller on "con": the gold's health, drained while the held cursor is on it and won back at twice the
/// rate otherwise; the count of cracked stones; and which of the scene's buttons and screens show.
/// </summary>
public sealed class scr_global_con : Behaviour
{
    public const string MenuScene = "start_menu_scene";
    public const int DisplayIndex = 5;
    public const float WinShare = 0.7f;
    const float Recovery = 2;

    public float hit_count;
    public float max_health = 2;
    public float health;
    public bool ray_in;
    public Node nxtbtn = null!, retrybtn_next = null!, retrybtn_death = null!, display_nextlvl = null!, playbtn = null!;
    public int stone_count;
    public Node? fx_confetti;
    public bool gold_is_broken;

    protected override void OnStart()
    {
        health = max_health;
        nxtbtn = HideTagged(ScrapeTags.NextButton);
        retrybtn_next = HideTagged(ScrapeTags.RetryNext);
        retrybtn_death = HideTagged(ScrapeTags.RetryDeath);
        display_nextlvl = HideTagged(ScrapeTags.Display);
        playbtn = Scene.Tagged(ScrapeTags.PlayButton);
        playbtn.Active = Scene.Name == MenuScene;
        stone_count = Scene.CountTagged(ScrapeTags.Stone);
        fx_confetti = Scene.FindTagged(ScrapeTags.Confetti);
        fx_confetti?.Active = false;
    }

    protected override void OnFrame()
    {
        if (Input.KeyHeld(Key.Return))
            Scene.Load(Scene.Name);
        health += ray_in ? -Time.Delta : Recovery * Time.Delta;
        health = MathF.Min(health, max_health);
        if (Scene.Index == DisplayIndex)
        {
            display_nextlvl.Active = true;
            return;
        }
        if (gold_is_broken)
        {
            nxtbtn.Active = false;
            retrybtn_next.Active = false;
            fx_confetti?.Active = false;
            retrybtn_death.Active = true;
        }
        else if (stone_count * WinShare < hit_count)
        {
            fx_confetti?.Active = true;
        }
    }

    /// <summary>The display scene goes back to the first scene; every other goes on to the next.</summary>
    public void nxt_lvl_button_clicked() => Scene.Load(Scene.Index == DisplayIndex ? 0 : Scene.Index + 1);

    public void retry_button_clicked() => Scene.Load(Scene.Index);

    public void start_playbtn_clicked() => Scene.Load(Scene.Index + 1);

    Node HideTagged(string tag)
    {
        var node = Scene.Tagged(tag);
        node.Active = false;
        return node;
    }
}
