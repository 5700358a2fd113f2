namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>The player's two states, which pose the limbs of his model: a springy ready stance, and a tucked somersault.</summary>
static class JumperClips
{
    const string Model = scr_vek_playerModel.ModelName + "/";

    public const string Idle = "idle";

    public static readonly Clip Ready = Clip.Loop(Idle, 1.1f)
        .On(Model + Figure.Torso).MoveY([0, -0.03f, 0]).TurnX([6, 10, 6])
        .On(Model + Figure.Head).TurnX([-6, -9, -6])
        .On(Model + Figure.LeftArm).TurnX([25, 35, 25]).TurnZ([-12])
        .On(Model + Figure.RightArm).TurnX([25, 35, 25]).TurnZ([12])
        .On(Model + Figure.LeftForearm).TurnX([-30])
        .On(Model + Figure.RightForearm).TurnX([-30])
        .On(Model + Figure.LeftLeg).TurnX([-14, -20, -14])
        .On(Model + Figure.RightLeg).TurnX([-14, -20, -14])
        .On(Model + Figure.LeftShin).TurnX([22, 32, 22])
        .On(Model + Figure.RightShin).TurnX([22, 32, 22]);

    // A forward somersault about the hips, tucked in the middle. It ends on a whole turn read as none, so that the stance
    // after it blends in without spinning back.
    public static readonly Clip Jump = Clip.Once(scr_vek_player.JumpState, 0.75f)
        .On(Model + Figure.Torso).TurnX(Curve.Keys((0, 0), (0.15f, -10), (0.8f, 360), (0.81f, 0), (1, 0)))
            .MoveY(Curve.Keys((0, 0), (0.4f, 0.12f), (1, 0)))
        .On(Model + Figure.LeftArm).TurnX(Curve.Keys((0, 0), (0.15f, -160), (0.5f, -60), (1, 20))).TurnZ([-20])
        .On(Model + Figure.RightArm).TurnX(Curve.Keys((0, 0), (0.15f, -160), (0.5f, -60), (1, 20))).TurnZ([20])
        .On(Model + Figure.LeftLeg).TurnX(Curve.Keys((0, 0), (0.2f, -20), (0.45f, -95), (0.8f, -60), (1, -14)))
        .On(Model + Figure.RightLeg).TurnX(Curve.Keys((0, 0), (0.2f, -10), (0.45f, -95), (0.8f, -50), (1, -14)))
        .On(Model + Figure.LeftShin).TurnX(Curve.Keys((0, 10), (0.45f, 120), (0.8f, 60), (1, 22)))
        .On(Model + Figure.RightShin).TurnX(Curve.Keys((0, 10), (0.45f, 120), (0.8f, 60), (1, 22)));
}
