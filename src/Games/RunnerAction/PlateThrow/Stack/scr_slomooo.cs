namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Holds the slow-motion flag. It changes no clock.</summary>
public sealed class scr_slomooo : Behaviour
{
    const float FastPace = 20;

    public bool slomo_active = true;

    /// <summary>How much faster the hand and the plates that fly to it move.</summary>
    public float SpeedUp => slomo_active ? FastPace : 1;
}
