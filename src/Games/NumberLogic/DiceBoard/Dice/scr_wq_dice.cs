namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>A die that lands turned by a random angle about its own y axis, so that no two throws look alike.</summary>
public sealed class scr_wq_dice : Behaviour
{
    protected override void OnStart()
    {
        float angle = Random.Range(0f, 360f);
        Node.Rotate(0, angle, 0);
    }
}
