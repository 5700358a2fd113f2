namespace PocketArcade.CoinPegs;

/// <summary>The first attempt at dragging. It moves nothing, and only logs where the held pointer is.</summary>
public sealed class scr_qo_dragNdrop : Behaviour
{
    protected override void OnFrame()
    {
        if (Input.PointerHeld)
            Log.Info($"{Input.Pointer.X}");
    }
}
