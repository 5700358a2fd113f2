/*
 * Builds a bird in a given colour with three looping poses: perched with folded wings, flapping
 * and gliding. Build names the joints to match the path constants that the clips use, and meshes
 * are kept by colour, so birds of one colour share them.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The little bird that rides on an animal's back, and spreads its wings to carry it over the gaps.</summary>
static class Bird
{
    const string Body = "body", LeftWing = "body/leftWing", RightWing = "body/rightWing";

    static readonly Memo<Mesh> Made = new();
    static readonly Mesh Blob = Meshes.Sphere(1, 8), Feather = Meshes.Sphere(1, 6);

    /// <summary>
    /// Lasts 0.34 seconds, like the animal's run, and dips halfway through as the animal's torso
    /// does, so the bird can bob in step with its mount.
    /// </summary>
    static readonly Clip Perching = Clip.Loop("idle", 0.34f).When(RacerStates.Idle)
        .On(Body).Scale([0.75f]).MoveY([0.1f, 0, 0.1f])
        .On(LeftWing).TurnY([-65]).Scale([0.36f])
        .On(RightWing).TurnY([65]).Scale([0.36f]);

    static readonly Clip Flapping = Aloft("fly", 0.22f, down: -35, up: 50).When(RacerStates.Fly);
    static readonly Clip Gliding = Aloft("glide", 0.9f, down: 4, up: 14).When(RacerStates.Glide);

    public static Node Build(Color color)
    {
        var bird = new Node("bird");
        var body = bird.Add(Body).AddMesh(BodyMesh(color)).Node;
        body.Add("leftWing").At(-0.12f, 0.05f).AddMesh(WingMesh(color, -1));
        body.Add("rightWing").At(0.12f, 0.05f).AddMesh(WingMesh(color, 1));
        return bird.With(new Animator(Perching, Flapping, Gliding) { BlendSeconds = 0.15f });
    }

    /// <summary>
    /// Angles are given for the right wing and negated for the left, so both rise together:
    /// Flapping takes the right wing from -35 to 50 and the left from 35 to -50.
    /// </summary>
    static Clip Aloft(string name, float seconds, float down, float up) => Clip.Loop(name, seconds)
        .On(Body).MoveY([0.26f]).MoveZ([-0.08f])
        .On(LeftWing).TurnZ([-down, -up, -down])
        .On(RightWing).TurnZ([down, up, down]);

    static Mesh BodyMesh(Color color) => Made.Get(color, () => new MeshBuilder()
        .Add(Blob, color, scale: new(0.17f, 0.16f, 0.23f))
        .Add(Blob, color, new(0, 0.14f, 0.14f), scale: new(0.13f))
        .Add(Meshes.Cone(0.05f, 0.12f, 4), Palette.Coral, new(0, 0.13f, 0.31f), new(90, 0, 0))
        .AddPair(Feather, Palette.Ink, new(0.07f, 0.18f, 0.235f), scale: new(0.025f))
        .AddPair(Feather, color.Lighter(0.6f), new(0.05f, 0.05f, -0.28f), new(15, -20, 0), new(0.06f, 0.025f, 0.15f))
        .Build());

    /// <summary>
    /// The side belongs in the key because it mirrors the mesh: -1 for left, 1 for right. Without
    /// it, both wings would get whichever mesh was made first.
    /// </summary>
    static Mesh WingMesh(Color color, int side) => Made.Get((color, side), () => new MeshBuilder()
        .Add(Blob, color, new(0.36f * side, 0, 0.03f), scale: new(0.42f, 0.04f, 0.15f))
        .Add(Feather, Palette.Cream, new(0.6f * side, -0.01f, -0.07f), new(0, 18 * side, 0), new(0.32f, 0.025f, 0.1f))
        .Add(Feather, Palette.Cream, new(0.34f * side, -0.01f, -0.11f), new(0, 35 * side, 0), new(0.24f, 0.025f, 0.1f))
        .Build());
}
