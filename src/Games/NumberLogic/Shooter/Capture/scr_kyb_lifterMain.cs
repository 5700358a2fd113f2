namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Holds the lifter still until the operator presses Space.</summary>
public sealed class scr_kyb_lifterMain : Behaviour
{
    protected override void OnStart() => Get<Animator>().Enabled = false;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Space))
            Get<Animator>().Enabled = true;
    }
}
