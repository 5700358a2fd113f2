/*
 * Assembles a duck from the shared meshes and gives it two looping clips, one for standing and one
 * for walking. The outer node is what the walkers and followers move, while the clips play on a
 * model node inside it. Waddle watches the outer node and sets the walking flag, and the flag
 * chooses the clip.
 */
namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>Builds a duck: a body that rocks as it waddles, a head that bobs and looks about, wings and paddling feet.</summary>
static class Ducks
{
    const string Model = "model";
    const float ShadowWidth = 1.5f;

    static readonly Clip Resting = Clip.Loop("idle", 2.4f).When(Waddle.WalkingFlag, false)
        .On(DuckArt.Head).TurnY([0, 30, 0, -30, 0]).MoveY([0, 0.02f, 0, 0.02f, 0])
        .On(DuckArt.LeftWing).TurnZ([0, -6, 0])
        .On(DuckArt.RightWing).TurnZ([0, 6, 0]);

    /// <summary>
    /// Tracks before the first On rock the model itself. The feet swing in opposite phase, and each
    /// track ends on the value it began with, so the loop has no jump.
    /// </summary>
    static readonly Clip Waddling = Clip.Loop("waddle", 0.42f).When(Waddle.WalkingFlag)
        .TurnZ([-9, 9, -9]).MoveY([0, 0.05f, 0, 0.05f, 0])
        .On(DuckArt.Head).TurnX([-4, 6, -4, 6, -4]).MoveZ([0, 0.03f, 0, 0.03f, 0])
        .On(DuckArt.LeftWing).TurnZ([-10, -22, -10])
        .On(DuckArt.RightWing).TurnZ([10, 22, 10])
        .On(DuckArt.LeftFoot).TurnX([-35, 35, -35])
        .On(DuckArt.RightFoot).TurnX([35, -35, 35]);

    /// <summary>A duck standing at <paramref name="at"/>, facing +z, this many units long.</summary>
    public static Node Add(Scene scene, string name, Vector3 at, Color feathers, float size)
    {
        var duck = scene.Add(name).At(at);
        // The shadow hangs on the unscaled outer node, so the size is multiplied in here; it also
        // stays flat while the model rocks.
        duck.AddBlobShadow(ShadowWidth * size, size);
        // The bobbing must stay on this inner node. Waddle compares the outer node's position
        // between frames, so a bob there would count as walking and the duck would never come to
        // rest.
        var model = duck.Add(Model).Scaled(size);
        model.AddMesh(DuckArt.Body, feathers);
        // Tints slot 0, the white part of the head, and leaves the face as it is.
        model.Add(DuckArt.Head).At(0, 0.98f, 0.32f).AddMesh(DuckArt.HeadMesh).Materials[0] = feathers;
        // The side, -1 or 1, mirrors both the offset and the outward tilt.
        foreach (var (wing, side) in (ReadOnlySpan<(string, int)>)[(DuckArt.LeftWing, -1), (DuckArt.RightWing, 1)])
            model.Add(wing).At(0.43f * side, 0.55f, -0.05f).Turned(0, 0, 10 * side).AddMesh(DuckArt.Wing, feathers);
        foreach (var (foot, side) in (ReadOnlySpan<(string, int)>)[(DuckArt.LeftFoot, -1), (DuckArt.RightFoot, 1)])
            model.Add(foot).At(0.18f * side, 0.06f, 0.05f).AddMesh(DuckArt.Foot);
        var animator = model.Add(new Animator(Resting, Waddling) { BlendSeconds = 0.12f });
        return duck.With(new Waddle { Model = animator });
    }
}
