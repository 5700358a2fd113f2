namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>An eagle that takes off after a colour match is won, and then flies past.</summary>
public sealed class scr_vux2_eagle : Behaviour
{
    const float TakeOffAt = 3;
    const float FlyPastAt = 5;

    public required scr_vux2_matchPercent match_percent_obj;
    public required Node fly_thru_eagle;

    float win_timer;

    protected override void OnStart() => Get<Animator>().Enabled = fly_thru_eagle.Active = false;

    protected override void OnFrame()
    {
        if (!match_percent_obj.IsWinning)
            return;
        win_timer += Time.Delta;
        Get<Animator>().Enabled = win_timer > TakeOffAt;
        fly_thru_eagle.Active = win_timer > FlyPastAt;
    }
}
