namespace PocketArcade.TurretDefence;

/// <summary>Something that helps with drawing the path, and fades away once the miner sets off.</summary>
public sealed class DrawingHint : Behaviour
{
    const float FadeSeconds = 0.3f;

    protected override void OnFrame()
    {
        if (!Scene.Tagged(BattleTags.Con).Get<scr_tw_touch>().minerMoving)
            return;
        Node.Opacity -= Time.Delta / FadeSeconds;
        Node.Active = Node.Opacity > 0;
    }
}
