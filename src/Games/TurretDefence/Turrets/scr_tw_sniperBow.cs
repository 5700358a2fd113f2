namespace PocketArcade.TurretDefence;

/// <summary>Marks a sniper turret, and flashes the lines that show the stretch it guards.</summary>
public sealed class scr_tw_sniperBow : Behaviour
{
    protected override void OnStart()
    {
        foreach (string tag in BattleTags.SniperLines)
            Scene.Tagged(tag).Get<Animator>().Restart("sniper_line_introOutro");
    }
}
