namespace PocketArcade.TurretDefence;

/// <summary>A piece of the background that sinks without end and comes back at the top.</summary>
public sealed class scr_tw_arrowBGs : Behaviour
{
    public float speed = 2;
    public float resetY = 10;
    public float minY = -10;

    protected override void OnFrame()
    {
        float y = Node.Position.Y - speed * Time.Delta;
        Node.Position = Node.Position.WithY(y <= minY ? resetY : y);
    }
}
