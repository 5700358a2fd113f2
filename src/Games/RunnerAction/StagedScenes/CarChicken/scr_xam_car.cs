namespace PocketArcade.RunnerAction.StagedScenes.CarChicken;

/// <summary>The car: parked until Q is let go, then driving along its own forward axis for good.</summary>
public sealed class scr_xam_car : Behaviour
{
    /// <summary>Driving.</summary>
    public bool move;

    /// <summary>Units a second.</summary>
    public float speed = 10;

    protected override void OnFrame()
    {
        if (Input.KeyReleased(Key.Q))
            move = true;
        if (move)
            Node.Position += Node.Forward * (speed * Time.Delta);
    }
}
