/*
 * Lies idle until other code sets collected, as a pile does for its own plates, then closes on the
 * hand frame by frame, adds itself to the player's stack and is destroyed.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>A loose plate. Once collected it flies to the hand, and counts when it gets there.</summary>
public sealed class scr_qj_plateCollectible : Behaviour
{
    const float ArrivalDistance = 0.001f;

    public bool collected;
    public float speed = 20;

    Node hand = null!;
    scr_qj_plateStack player = null!;
    scr_slomooo con = null!;

    protected override void OnStart()
    {
        hand = Scene.Tagged(Tags.Hand);
        player = Scene.Tagged(SharedTags.Player).Get<scr_qj_plateStack>();
        con = Scene.Tagged(SharedTags.Controller).Get<scr_slomooo>();
    }

    protected override void OnFrame()
    {
        if (!collected)
            return;
        // The hand's position is read afresh each frame because it moves; MoveTowards stops at its
        // target, so even the tiny ArrivalDistance is met.
        Node.Position = Maths.MoveTowards(Node.Position, hand.Position, speed * Time.Delta * con.SpeedUp);
        if (Vector3.Distance(Node.Position, hand.Position) >= ArrivalDistance)
            return;
        player.AddPlate();
        Node.Destroy();
    }
}
