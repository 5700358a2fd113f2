namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>A die that lands turned by a random angle about its own z axis, so that no two throws look alike.</summary>
public sealed class scr_wq_dice2 : Behaviour
{
    protected override void OnStart()
    {
        float angle = Random.Range(0f, 360f);
        Node.Rotate(0, 0, angle);
    }
}
