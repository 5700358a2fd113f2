namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The button on the lost screen: plays the level again.</summary>
public sealed class scr_zi_lostButton : HeldButton
{
    protected override string ButtonTag => Tags.LostButton;

    // It asks in every frame until the scene is replaced; the engine makes of them one load.
    protected override void Act() => Scene.Load(Scene.Name);
}
