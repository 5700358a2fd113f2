namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The vault scene's controller on "con": Return starts the clip again.</summary>
public sealed class scr_yf2_globalcon : Behaviour
{
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Load(Scene.Index);
    }
}
