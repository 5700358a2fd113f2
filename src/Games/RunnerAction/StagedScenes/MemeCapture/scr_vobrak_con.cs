namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>The meme scene's controller on "con": Return starts the scene again, which also clears every pill.</summary>
public sealed class scr_vobrak_con : Behaviour
{
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Load(Scene.Index);
    }
}
