/*
 * Runs a short timer that closes the curtains after 0.25 seconds and loads the next scene after 1.
 * OnStart reads from the save whether the tutorial is done, and Leave picks the scene by it.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The loading scene: sends a first run to the tutorial and every later one to the upgrade screen.</summary>
public sealed class scr_tw_LoadingCon : Behaviour
{
    const float CurtainSeconds = 0.25f;
    const float LoadSeconds = 1;

    public required Node trans, trans_up, trans_down;
    public bool skipTut;

    float loading_timer;
    bool loading_done, ani_start, tutorial_done;

    protected override void OnStart()
    {
        trans.Active = false;
        // A missing or zero count of tries means an unfinished tutorial, as finishing it saves 1.
        tutorial_done = Store.GetInt(BattleKeys.Tries) != 0;
    }

    protected override void OnFrame()
    {
        loading_timer += Time.Delta;
        if (loading_timer > CurtainSeconds && !ani_start)
            CloseCurtains();
        if (loading_timer > LoadSeconds && !loading_done)
            Leave();
    }

    void CloseCurtains()
    {
        ani_start = trans.Active = true;
        trans_up.Animate("transition_up");
        trans_down.Animate("transition_down");
    }

    void Leave()
    {
        // Set first, so that further frames before the scene changes don't load again.
        loading_done = true;
        if (!tutorial_done && skipTut)
            Campaign.FinishTutorial(Store);
        Scene.Load(tutorial_done || skipTut ? Campaign.UpgradeScene : Campaign.TutorialScene);
    }
}
