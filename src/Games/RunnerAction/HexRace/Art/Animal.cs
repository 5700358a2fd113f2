/*
 * Holds the coloured meshes of one animal and joins them into a node tree that AnimalClips can
 * move. The path constants are how clips find the joints, so they must match the names that Build
 * gives the nodes.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>A jointed toy animal on four legs, about one unit tall, standing on its origin and facing +z.</summary>
sealed record Animal(string Name, Color Accent, Mesh Body, Mesh Head, Mesh Leg, Mesh Tail)
{
    public const string Torso = "torso";
    public const string Neck = "torso/head";
    public const string Rump = "torso/tail";
    public const string FrontLeft = "torso/frontLeft", FrontRight = "torso/frontRight";
    public const string BackLeft = "torso/backLeft", BackRight = "torso/backRight";
    public const float LegLength = 0.3f;

    public Node Build()
    {
        var animal = new Node(Name);
        var torso = animal.Add(Torso).At(0, LegLength + 0.12f).AddMesh(Body).Node;
        torso.Add("head").At(0, 0.32f, 0.3f).AddMesh(Head);
        torso.Add("tail").At(0, 0.08f, -0.34f).AddMesh(Tail);
        foreach (var (suffix, side) in (ReadOnlySpan<(string, int)>)[("Left", -1), ("Right", 1)])
        {
            // The hips sit 0.12 below a torso raised by LegLength + 0.12, which leaves them
            // exactly one leg length, 0.3, above the ground.
            torso.Add("front" + suffix).At(0.16f * side, -0.12f, 0.18f).AddMesh(Leg);
            torso.Add("back" + suffix).At(0.17f * side, -0.12f, -0.2f).AddMesh(Leg);
        }
        return animal.With(new Animator(AnimalClips.All) { BlendSeconds = 0.12f });
    }
}
