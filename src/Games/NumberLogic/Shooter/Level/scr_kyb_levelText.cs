namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The level's number at the top of the view.</summary>
public sealed class scr_kyb_levelText : Behaviour
{
    Label label = null!;
    scr_kyb_con con = null!;

    protected override void OnStart() => (label, con) = (Get<Label>(), scr_kyb_con.Of(Scene));

    protected override void OnFrame() => label.Show($"Level {con.GAME_LEVEL}");
}
