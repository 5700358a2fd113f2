namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>The onlooker's angry state: stamping, with fists shaking.</summary>
static class Onlooker
{
    public static readonly Clip Stamping = Clip.Loop("angry", 0.4f).When(scr_xu_charAni.Angry)
        .On(Figure.LeftArm).TurnZ([-150, -120, -150])
        .On(Figure.RightArm).TurnZ([150, 120, 150])
        .On(Figure.Torso).MoveY([0.29f, 0.36f, 0.29f]);
}
