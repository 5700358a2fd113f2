namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>Plants the bed afresh a little after its last knob has been raked.</summary>
public sealed class RakedBed : Behaviour
{
    public const float RefillSeconds = 2.5f;

    bool refilling;

    protected override void OnFrame()
    {
        if (refilling || Scene.All<scr_vuq_knob>().Any(knob => !knob.hit))
            return;
        refilling = true;
        After(RefillSeconds, Scene.Reload);
    }
}
