namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Saves the menu and starts the level. It is offered once a gun is mounted and no more can be bought.</summary>
public sealed class scr_jb_playButton : MenuButton
{
    public const string ClickState = "playButtonAni";

    const float LoadDelay = 0.5f;
    const float EffectDepth = 2;

    public required scr_jb_getGunBtn getBtn;
    public bool button_clicked;
    public bool playerPrefs_updated;
    public bool scene_loaded;
    public float buttonClicked_timer;

    protected override void OnFrame()
    {
        Offer(menuCon.HasMountedGun && !getBtn.active);
        if (button_clicked)
            Leave();
        if (!WasClicked)
            return;
        ShowClick(ClickState, Node.Position + Vector3.Forward * EffectDepth);
        button_clicked = true;
    }

    void Leave()
    {
        buttonClicked_timer += Time.Delta;
        if (!playerPrefs_updated)
            menuCon.Save();
        playerPrefs_updated = true;

        if (buttonClicked_timer <= LoadDelay || scene_loaded)
            return;
        Scene.Load(Progress.LevelScene);
        scene_loaded = true;
    }
}
