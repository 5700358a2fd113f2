namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>A die that lands turned by a random angle about its own x axis, so that no two throws look alike.</summary>
public sealed class scr_wq_dice3 : Behaviour
{
    protected override void OnStart()
    {
        float angle = Random.Range(0f, 360f);
        Node.Rotate(angle, 0, 0);
    }
}
