namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The number of the level to come.</summary>
public sealed class scr_jb_levelNumber : Behaviour
{
    protected override void OnStart() => Get<Label>().Show($"Level {scr_jb_menucon.Of(Scene).levelNumber}");
}
