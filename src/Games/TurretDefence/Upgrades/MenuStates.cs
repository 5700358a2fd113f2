namespace PocketArcade.TurretDefence;

/// <summary>The animation states of the upgrade screen.</summary>
public static class MenuStates
{
    public const string Affordable = "active";
    public const string TooDear = "inactive";
    public const string Pressed = "btnPressed";
    public const string ArrowPressed = "nxtBtnPressed";
    public const string PlayPressed = "GemsCollected_continueBtn_pressed";
    public const string LevelBlink = "txtUpgradeBlink";
    public const string UnlockRays = "infoSunRay_unlock";
    public const string ChestFull = "chestBob";
    public const string ChestEmpty = "chest_idle";
    public const string UpgradesIn = "UI_intro_fromRight", UpgradesOut = "UI_outro_toRight";
    public const string BowsIn = "UI_intro_fromLeft", BowsOut = "UI_outro_toLeft";
    public const string BowListIn = "bowMenu_intro", BowListOut = "bowMenu_outro";
    public const string TitleIn = "title_text_intro", TitleOut = "title_text_outro";

    public static string CardBlink(int bow) => "blink" + bow;

    /// <summary>
    /// Plays a state from its start and makes it the idle one, so that it also holds on a tab that opens later.
    /// </summary>
    public static void RestIn(this Animator animator, string state)
    {
        animator.Idle = state;
        animator.Restart(state);
    }
}
