namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>The corridor's controller: which zones the player has entered, whether it is dead, and the camera's zoom.</summary>
public sealed class scr_JQ_con : Behaviour
{
    public const string ZoomFlag = "isZoom";

    public bool c1_contacted;
    public bool c2_contacted;
    public bool player_dead;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        if (c2_contacted)
            Scene.Tagged(SharedTags.Camera).Get<Animator>().SetBool(ZoomFlag, true);
    }
}
