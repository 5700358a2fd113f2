namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Starts the merging lesson before levels 2 to 4, once the buying is done.</summary>
public sealed class scr_jb_tut : Behaviour
{
    public const string StartParameter = "start";

    public required scr_jb_menucon menuCon;
    public required scr_jb_getGunBtn getBtn;

    // The buy button must have made up its mind in the first frame too.
    protected override int StepOrder => 1;

    protected override void OnFrame()
    {
        if (menuCon.levelNumber is >= 2 and <= 4 && !getBtn.active)
            Get<Animator>().SetBool(StartParameter, true);
    }
}
