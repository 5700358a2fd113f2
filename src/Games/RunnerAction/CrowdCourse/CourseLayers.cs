namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>
/// The course's physics layers. Runners pass through one another and through the fallen, so that the crowd keeps its
/// shape and a heap of limbs never holds it up.
/// </summary>
public static class CourseLayers
{
    public const string Runner = "runner", Limb = "limb";

    public static LayerMatrix Matrix { get; } = new LayerMatrix(Runner, Limb).Apart(Runner, Runner, Limb);
}
