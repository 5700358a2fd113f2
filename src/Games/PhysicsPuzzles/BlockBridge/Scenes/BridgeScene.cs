using PocketArcade.PhysicsPuzzles.Character;

namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>
/// A bridge of blocks built out from a cliff over a gorge, toward the viewer. A little crowd walks out along it behind the
/// character in front, and the camera backs away as the bridge grows.
/// </summary>
static class BridgeScene
{
    const float BlockY = scr_vv_spawnerx.BlockY, DeckY = BlockY + scr_vv_spawnerx.BlockHeight / 2;
    const float WaterY = -4;
    const int WaveCount = 16;
    const float CameraPace = 1.1f, WalkerPace = 0.8f;
    const float WalkerScale = 0.6f, WalkerGap = 1.1f, FirstWalkerZ = 6;
    const float LessonY = -560, VerdictY = -700;
    const float ScoreX = 330, ScoreY = 620, ScoreSize = 150, CaptionGap = 105, CaptionSize = 46;

    static readonly Vector3 CameraAt = new(0, 7.5f, -7.5f), CameraAim = new(0, -0.5f, 2.2f);
    // The character leads in coral; the crowd behind it.
    static readonly Color[] Shirts = [Palette.Coral, Palette.Mint, Palette.Violet, Palette.Pink, Palette.Gold];

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "BUILD THE BRIDGE",
            Backdrop = (Palette.Violet.Lighter(0.45f), Palette.Pink.Lighter(0.55f)),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 50),
            Win = null,
            Lose = Verdict.Loss("MISSED!", button: null) with { Y = VerdictY, Line = "0 PIECES LAID" },
        });
        scene.Look = scene.Look with { Fog = (18, 40), ShadowDistance = 30 };
        stage.Con.With(new scr_vv_con());
        AddGorge(scene);
        AddStartBlock(scene);
        scene.Add("spawner").At(-scr_vv_spawnerx.SideX, BlockY, -1).With(new scr_vv_spawnerx { cubePrefab = Block() });
        AddCameraWalker(scene, stage.Camera);
        AddWalkers(scene);
        AddScore(stage);
        stage.Lesson("TAP TO DROP THE BLOCK!", at: new(0, LessonY));
    }

    static void AddStartBlock(Scene scene)
    {
        var start = scene.Add("start_cube").Tagged(BridgeTags.StartCube).At(0, BlockY).Scaled(1, scr_vv_spawnerx.BlockHeight, 1)
            .With(new BoxCollider(), new scr_vv_movingCube { moveSpeed = 0, m_vv = BridgeArt.Laid, fx = BridgeArt.CutEffect() });
        start.AddMesh(BridgeArt.Block).Materials = [BridgeArt.Laid];
    }

    // Down and back up along its height and depth only, so that its width stays true to the cut.
    static readonly Clip Thump = Clip.Once(StopThump.Thump, 0.28f)
        .ScaleY(Curve.Keys((0, 1), (0.3f, 0.7f), (0.65f, 1.12f), (1, 1)))
        .ScaleZ(Curve.Keys((0, 1), (0.3f, 1.1f), (0.65f, 0.96f), (1, 1)));

    // The sliding block; the spawner copies it. Its look pops in apart from the block, whose scale is its width.
    static Node Block()
    {
        var block = new Node("cube").Scaled(1, scr_vv_spawnerx.BlockHeight, 1)
            .With(new BoxCollider(), new scr_vv_movingCube { m_vv = BridgeArt.Laid, fx = BridgeArt.CutEffect() }, new StopThump(), new RaisesPier());
        var look = block.Add("look");
        look.AddMesh(BridgeArt.Block).Materials = [BridgeArt.Sliding];
        look.AddPopIn(Thump);
        return block;
    }

    // Water fills the gorge below the cliff's edge; what falls sinks out of sight in it.
    static void AddGorge(Scene scene)
    {
        var cliff = scene.Add("cliff").At(0, DeckY, 0.5f).With(new BoxCollider { Size = new(9, BridgeArt.CliffHeight, 24), Center = new(0, -BridgeArt.CliffHeight / 2, 12) });
        cliff.AddMesh(BridgeArt.Cliff);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3.2f, 2.5f), (3.4f, 4), (-2.8f, 7.5f), (3, 10)])
            cliff.Add("tree").At(x, 0, z).Scaled(1.2f).AddMesh(BridgeArt.Tree);
        cliff.Add("boulder").At(2.6f, 0.1f, 1.4f).Scaled(0.5f, 0.35f, 0.45f).AddMesh(BridgeArt.Boulder, Palette.Slate);

        var water = scene.Add("water").At(0, WaterY, -20)
            .With(new BoxCollider { Size = new(80, 0.2f, 120), IsTrigger = true }, new WaterSplash { splash = Splash });
        water.AddMesh(BridgeArt.Water, Palette.Sky).CastsShadow = false;
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-5.5f, 17, 1.2f), (5, 12, 1.6f), (-6, 4, 1.4f), (6.5f, -4, 2)])
        {
            var rock = water.Add("rock").At(x, 0, z);
            rock.Scaled(size, size * 0.5f, size).AddMesh(BridgeArt.Boulder, Palette.Slate.Darker(0.1f));
            rock.Add("foam").Scaled(1.05f, 0.2f, 1.05f).AddMesh(BridgeArt.Foam, Color.White);
        }
        for (int i = 0; i < WaveCount; i++)
        {
            // Spread over the width in sight, and never right under the bridge.
            float x = i * 2.9f % 6.4f - 3.2f;
            var at = new Vector3(MathF.Abs(x) < 1 ? x + MathF.CopySign(1.6f, x) : x, 0.12f, 20 - i * 2.3f);
            water.Add("wave").At(at).Turned(0, 0, 90).Scaled(1, 1, 0.4f).AddMesh(BridgeArt.Wave, Color.White.WithAlpha(0.55f)).CastsShadow = false;
        }
    }

    // The camera rides a walker of its own, which keeps it level as it backs away down the gorge.
    static void AddCameraWalker(Scene scene, Camera camera)
    {
        var rig = scene.Add("cam_rig").Tagged(BridgeTags.Cam).With(new scr_vv_minions { minionSpeed = CameraPace }, new scr_vv_camMove());
        camera.Node.SetParent(rig);
    }

    // Each walker faces the way it walks, toward the viewer; the one in front carries the character.
    static void AddWalkers(Scene scene)
    {
        for (int i = 0; i < Shirts.Length; i++)
        {
            var walker = scene.Add("minion").At(0, DeckY, FirstWalkerZ + i * WalkerGap).With(new scr_vv_minions { minionSpeed = WalkerPace });
            if (i == 0)
                AddCharacter(walker, Shirts[i]);
            else
                walker.Add(new Figure { Shirt = Shirts[i] }.Build("figure", FigureClips.Walking.Named(FigureClips.Idle)))
                    .Turned(0, 180, 0).Scaled(WalkerScale);
        }
    }

    static void AddCharacter(Node walker, Color shirt)
    {
        walker.Name = "char_carrier";
        walker.Add(new BoxCollider { Size = new(0.4f, 0.6f, 0.4f), Center = new(0, 0.3f, 0), IsTrigger = true });
        var character = walker.Add(CharacterRig.Build(shirt)).Turned(0, 180, 0).Scaled(WalkerScale);
        walker.Add(new FaintsAtGameOver { character = character.Get<scr_vv_charman>() });
    }

    static Template Splash => Effects.Once(1.4f, Effects.Ripple(Color.White), Effects.Puff(Color.White, Palette.Sky.Lighter(0.5f)));

    // The count stands to one side, clear of the bridge that runs up the middle of the view.
    static void AddScore(Stage stage)
    {
        var score = stage.Canvas.Add("score").At(ScoreX, ScoreY);
        score.AddLabel("0", ScoreSize);
        score.AddAnimator(Clips.Bob(PiecesLaid.Bob));
        var caption = score.Add("caption").At(0, -CaptionGap).AddLabel("PIECES", CaptionSize);
        score.Add(new PiecesLaid { loss = stage.Lose, caption = caption });
    }
}
