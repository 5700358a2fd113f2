namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>A limb of a person that wins the level when it lands on the goal.</summary>
public sealed class scr_zyn_ragpart : Behaviour
{
    public scr_jy_con? con;

    protected override void OnStart() => con = Scene.Tagged(Tags.Controller).Get<scr_jy_con>();

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == Tags.Goal)
            con!.level_win = true;
    }
}
