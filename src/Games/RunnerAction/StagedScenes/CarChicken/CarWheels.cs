namespace PocketArcade.RunnerAction.StagedScenes.CarChicken;

/// <summary>Rolls the car's wheels while it drives, as far round as the car has gone.</summary>
public sealed class CarWheels : Behaviour
{
    public required scr_xam_car Car { get; init; }

    public required IReadOnlyList<Node> Wheels { get; init; }

    public required float Radius { get; init; }

    protected override void OnFrame()
    {
        if (!Car.move)
            return;
        float degrees = Car.speed * Time.Delta / Radius * Maths.RadToDeg;
        // By index: a foreach over the interface would box the list's enumerator in every frame.
        for (int i = 0; i < Wheels.Count; i++)
            Wheels[i].Rotate(degrees, 0, 0);
    }
}
