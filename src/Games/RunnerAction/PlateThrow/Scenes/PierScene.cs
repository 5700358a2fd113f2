namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>The plate game's one scene.</summary>
static class PierScene
{
    const float SeaLevel = -1.6f;
    // The camera looks far enough ahead, and no further than this, that the end of what it sees lies below the
    // bars at the top: a gate on the deck ahead comes into sight under them, not behind them.
    const float SightDistance = 38;
    static readonly Vector3 CameraAt = new(0, 12, -11), CameraLooksAt = new(0, 0, 4.4f);

    // Whatever lies under the stick, a gold mat too, the stick's disc stays one calm dark shape.
    static readonly Color StickDisc = Palette.Ink.WithAlpha(0.5f);

    // The win banner stands higher than the loss's, above the cake at the end of the pier.
    const float CelebrationY = 690;

    static readonly Color Sea = Color.Hex(0x2FB4EE);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Backdrop = (Sea.Lighter(0.55f), Sea.Darker(0.1f)),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, fieldOfView: 56),
            Stick = "DRAG TO RUN, GRAB THE PLATES",
            Win = Verdict.Win(button: null) with { Name = "celebration", Y = CelebrationY, ShowsIcon = false, EndsPlay = false },
            Lose = Verdict.Loss(FailReason.Smashed) with { Name = "fail", ButtonName = "restart", Line = FailReason.SmashedLine },
        });
        stage.Con.With(new scr_newGlobalCon(), new scr_slomooo { slomo_active = false }, new scr_qj_GA_init());
        scene.Add("Slomo_con").Tagged(Tags.SlowMotion).With(new scr_slomooo());
        scene.Look = scene.Look with { Fog = (SightDistance - 10, SightDistance) };
        PlateLayers.SetUp(scene.Game.Physics.Layers);

        var stick = JoystickStaging.Hide(stage.Stick!);
        stick.Node.Add(new scr_qj_controlScreen());
        stick.Ring.Get<SpriteRenderer>().Color = StickDisc;
        var player = Waitress.Add(scene, stick);
        stage.Camera.Far = SightDistance;
        stage.Camera.Node.SetParent(player);

        for (int i = 0; i < Pier.Terraces.Count; i++)
            Decks.Add(scene, i, stage.Canvas);
        AddSea(scene);
        AddHud(stage.Canvas, player.Get<scr_qj_plateStack>());
        AddFinish(scene, stage.Win.Screen);

        // The player finds the fail panel by its tag when it starts, and hides it until the fall.
        stage.Lose.Screen.Tagged(Tags.FailPanel).Active = true;
        stage.Lose.Screen.Add(new FailReason { Ribbon = stage.Lose.Banner.Child("text").Get<Label>(), Line = stage.Lose.Line! });
    }

    // The backdrop is the sea: waves and boats mark its surface.
    static void AddSea(Scene scene)
    {
        var sea = scene.Add("sea").At(0, SeaLevel);
        sea.Add("bed").Tagged(Tags.Death).At(0, -1.5f, Pier.GoalZ / 2)
            .With(new BoxCollider { Size = new(120, 2, Pier.GoalZ + 120) });
        var dice = new Dice(1);
        for (float z = -8; z < Pier.GoalZ + 40; z += 0.9f)
        {
            var wave = sea.Add("wave").At(dice.Range(-13f, 13f), 0, z).Turned(90, 0, 0);
            wave.AddAnimator(Clip.Loop("drift", dice.Range(2f, 4f)).MoveX([-0.3f, 0.3f, -0.3f]));
            wave.AddSprite(PierArt.Wave, 1.5f, Color.White.WithAlpha(0.5f));
        }
        for (int i = 0; i * 17 < Pier.GoalZ; i++)
        {
            var boat = sea.Add("boat").At(i % 2 == 0 ? -7 : 7, 0, 16 + i * 17).Turned(0, dice.Range(-30f, 30f), 0)
                .With(new Animator(Clip.Loop("rock", 3).TurnZ([-6, 6, -6])), new ShyOfCamera()).AddMesh(PierArt.Boat).Node;
            JoystickStaging.AddShadow(boat, 1.4f).Scaled(1, 2);
        }
    }

    static void AddHud(Node canvas, scr_qj_plateStack stack)
    {
        var progress = canvas.AddGoalBar(new(140, 860));
        var count = canvas.AddCounter("plates", new(-350, 860), Crockery.Icon);
        canvas.Add(new PierHud { Stack = stack, Progress = progress, Count = count });
    }

    static void AddFinish(Scene scene, Node celebration)
    {
        var finish = scene.Add("finish");
        Decks.AddLine(finish, "line", Pier.FinishZ, Palette.Ink).Add(new FinishLine { Celebration = celebration });
        var cake = finish.Add("cake").Tagged(Tags.Goal).At(0, 0, Pier.GoalZ).AddMesh(PierArt.Cake).Node;
        JoystickStaging.AddShadow(cake, 3.6f, 2.5f);
        cake.Add(new CapsuleCollider { Radius = 1.5f, Height = 6 });
        cake.Add("twinkle").At(0, 1.6f).Scaled(2).AddEffect(Effects.Twinkle(new(2, 1.5f), Color.White, Palette.Gold));
    }
}
