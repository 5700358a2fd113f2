namespace PocketArcade.RunnerAction.StagedScenes.CarChicken;

/// <summary>The road scene's controller on "con": letting go of Return starts the scene again.</summary>
public sealed class scr_xam_con : Behaviour
{
    protected override void OnFrame()
    {
        if (Input.KeyReleased(Key.Return))
            Scene.Load(Scene.Index);
    }
}
