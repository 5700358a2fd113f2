/*
 * Builds a scene in which a figure walks into a barrier and falls. Two nested nodes share the
 * work: the outer walker has the kinematic body, the shadow and RagdollStroll, while the inner
 * character has the collider, the model and the ragdoll scripts. One scr_kyb_tinyRagdoll is given
 * to both the character and RagdollStroll, so they act on the same ragdoll.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The tiny mock's ragdoll form: the runner strolls up the field into a barrier, and falls down in a heap.</summary>
static class TinyRagdollScene
{
    public const string Name = "tiny-ragdoll";

    const float RunnerHeight = 1.7f;
    const float Pace = 2.4f;
    const float HurdleZ = 8;
    const float RagdollMass = 70;

    // Nearer and lower than the chase field's camera, from the runner's side, so that he and the wall fill the view.
    static readonly StageCamera Camera = StageCamera.Looking(new(2.6f, 3.4f, -4.2f), new(0, 0.9f, 5.2f), 46);

    // He holds the gun out in front of him as he walks.
    static readonly Clip Walking = Clip.Loop(scr_kyb_tinyRagdoll.WalkState, 0.7f)
        .On(Figure.Torso).TurnY([-5, 5, -5]).MoveY([0, 0.025f, 0, 0.025f, 0])
        .On(Figure.LeftLeg).TurnX([-30, 30, -30])
        .On(Figure.LeftShin).TurnX([5, 36, 5])
        .On(Figure.RightLeg).TurnX([30, -30, 30])
        .On(Figure.RightShin).TurnX([36, 5, 36])
        .On(Figure.LeftArm).TurnX([30, -30, 30])
        .On(Figure.RightArm).TurnX([-82]);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "MIND THE WALL",
            Backdrop = Field.Backdrop,
            Camera = Camera,
            Ground = Field.Ground,
            Win = null,
            Lose = Verdict.Loss("BONK!", button: null) with { Line = "DOWN HE GOES" },
        });
        Field.Dress(stage);
        var keys = stage.Canvas.Add("keys").At(0, -800).AddLabel("SPACE TRIPS HIM", 48).Node;

        var walker = scene.Add("walker").With(new Body { IsKinematic = true });
        var character = walker.Add("character")
            .With(new BoxCollider { Size = new(0.9f, RunnerHeight, 0.7f), Center = new(0, RunnerHeight / 2, 0) });
        var model = new Figure { Shirt = Palette.Pink, RagdollMass = RagdollMass, Jointed = true }.Build("model", Walking);
        // The walk clip has its own name and not that of the usual idle clip, so the animator must
        // be told to rest on it.
        model.Get<Animator>().Idle = scr_kyb_tinyRagdoll.WalkState;
        character.Add(model.Scaled(RunnerHeight));
        var hand = model.Child(Figure.RightHand);
        // The arm piece hangs from the forearm and the gun from the hand, so both follow the
        // walk's pose.
        var arm = model.Child(Figure.RightForearm).Add("arm").AddMesh(Meshes.Capsule(0.07f, 0.3f), Palette.Slate).Node;
        var gun = hand.Add("gun").Turned(90, 0, 0).Scaled(0.09f);
        GunTemplates.AddCannon(gun);
        walker.AddBlobShadow(1.1f, RunnerHeight, y: 0.02f);

        var ragdoll = new scr_kyb_tinyRagdoll();
        character.With(ragdoll, new scr_kyb_tinyArmGunDissapear { gun = gun, arm = arm }, new scr_kyb_TinyMockGameEnd { fail = stage.Lose.Screen });
        walker.Add(new RagdollStroll { ragdoll = ragdoll, pace = Pace, hint = keys });
        AddHurdle(scene);
    }

    static void AddHurdle(Scene scene)
    {
        // The trigger encloses the solid box and reaches 0.2 further along Z on each side. The
        // runner's collider extends 0.35 ahead of him, so it enters the trigger at z = 8 - 0.5 -
        // 0.35 = 7.15, before it would meet the solid box at 7.35.
        var hurdle = scene.Add("hurdle").At(0, 0, HurdleZ).With(
            new BoxCollider { Size = new(2 * Field.HalfWidth, 1.6f, 0.6f), Center = new(0, 0.8f, 0) },
            new BoxCollider { Size = new(2 * Field.HalfWidth, 1.8f, 1), Center = new(0, 0.9f, 0), IsTrigger = true },
            new RagdollHurdle());
        hurdle.Add("boards").At(0, 0.8f).AddMesh(Meshes.Box(2 * Field.HalfWidth, 1.6f, 0.6f, 0.2f), Palette.Gold);
        // Centres are 1.8 apart, starting 0.9 in from the end. At z = -0.31 the thin stripes lie
        // just in front of the boards' face at -0.3, so the two surfaces do not flicker through
        // each other.
        for (float x = -Field.HalfWidth + 0.9f; x < Field.HalfWidth; x += 1.8f)
            hurdle.Add("stripe").At(x, 0.8f, -0.31f).Turned(0, 0, 35).AddMesh(Meshes.Box(0.5f, 1.9f, 0.02f), Palette.Ink);
        hurdle.AddBlobShadow(2 * Field.HalfWidth, 1.6f, y: 0.02f);
    }
}
