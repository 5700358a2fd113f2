namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>Turns its object steadily about the vertical: a bar swept round a post.</summary>
public sealed class Spinner : Behaviour
{
    public float degrees_per_second = 140;

    protected override void OnFrame() =>
        Node.Rotation = Quaternion.Euler(0, degrees_per_second * Time.Delta, 0) * Node.Rotation;
}
