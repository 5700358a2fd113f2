namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A dart that drops after a colour match is won.</summary>
public sealed class scr_vux2_dart : Behaviour
{
    const float DropAt = 3.5f;

    public required scr_vux2_matchPercent matchPercent;

    float timer;

    protected override void OnFrame()
    {
        if (!matchPercent.IsWinning)
            return;
        timer += Time.Delta;
        if (timer > DropAt)
            Get<Body>().Locks = Locks.None;
    }
}
