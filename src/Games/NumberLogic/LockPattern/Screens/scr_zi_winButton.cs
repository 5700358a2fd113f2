namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The button on the opened safe: saves the next level and opens its scene, once.</summary>
public sealed class scr_zi_winButton : HeldButton
{
    public bool win_button_pressed;
    readonly int max_scenes = Progress.MaxScenes;

    protected override string ButtonTag => Tags.WinButton;

    protected override void Act()
    {
        if (win_button_pressed)
            return;
        win_button_pressed = true;
        Store.SetInt(Progress.Key, Maths.Saturate(Progress.Level(Store) + 1L));
        int level = Progress.Level(Store);
        Scene.Load(level <= max_scenes ? Math.Max(level, 1) : Progress.SceneOf(Game, level));
    }
}
