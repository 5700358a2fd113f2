namespace PocketArcade.RunnerAction.CashStack;

/// <summary>
/// The character behind the pusher block. R sets it walking, lights the pusher, and starts the camera's and the door's
/// moves with its own.
/// </summary>
public sealed class scr_yf2_char : Behaviour
{
    public const string State = "charPush";
    public const string CameraState = "cam2";
    public const string DoorState = "druboTurn";

    /// <summary>The figure, whose push cycle runs at the speed of its "spd" float.</summary>
    public required Node player_model;

    public required Node pusherCube;

    protected override void OnStart()
    {
        player_model.Get<Animator>().SetFloat(CashTags.Speed, 0);
        pusherCube.Get<ModelOutline>().Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.R))
            return;
        player_model.Get<Animator>().SetFloat(CashTags.Speed, 1);
        Get<Animator>().Play(State);
        pusherCube.Get<ModelOutline>().Enabled = true;
        Scene.Tagged(SharedTags.Camera).Get<Animator>().Play(CameraState);
        Scene.Tagged(CashTags.Door).Get<Animator>().Play(DoorState);
    }
}
