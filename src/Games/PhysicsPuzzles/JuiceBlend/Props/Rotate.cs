namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Rotate : Behaviour
{
    public float speed = 50;
    public Vector3 eulerAngles;

    protected override void OnFrame()
    {
        var turn = eulerAngles * speed * Time.Delta;
        Node.Rotate(turn.X, turn.Y, turn.Z);
    }
}
