namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The star: a bot that reaches it painted wins the level; a bare bot passes through.</summary>
public sealed class scr_jy_star : Behaviour
{
    public scr_jy_con? con;

    protected override void OnStart() => con = Scene.Tagged(Tags.Controller).Get<scr_jy_con>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Bot || !other.Node.Child(Tags.BotPaint).Get<MeshRenderer>().Enabled)
            return;
        Node.Active = false;
        con!.level_win = true;
    }
}
