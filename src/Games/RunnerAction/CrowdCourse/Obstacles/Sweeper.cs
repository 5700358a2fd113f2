namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>Slides its object to and fro along x between two points, easing at each end.</summary>
public sealed class Sweeper : Behaviour
{
    public required float from_x, to_x;
    public float seconds_across = 1.3f;

    float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        float along = 0.5f - 0.5f * MathF.Cos(time / seconds_across * MathF.PI);
        Node.Position = Node.Position with { X = from_x + (to_x - from_x) * along };
    }
}
