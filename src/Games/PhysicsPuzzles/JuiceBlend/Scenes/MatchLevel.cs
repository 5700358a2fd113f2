namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A level that is won by filling the blender with juice of the model's colour.</summary>
/// <param name="RedShare">Between 0.31 and 0.69, or one fruit alone would pass.</param>
public sealed record MatchLevel(string Caption, MatchModel Model, float RedShare, Action<Jar> Furnish) : Level(Caption)
{
    const float Fill = 600;
    const int Stock = 99;

    const float LampY = -0.08f, BulbRadius = 0.19f;

    // Behind the percentage and the word under it, wide enough for "100%".
    const float PanelY = -3.6f, PanelWidth = 5.1f;

    static readonly Vector2 ModelAt = new(0, 2.2f);

    public override void Build(Scene scene)
    {
        var con = scene.Add("con").Tagged(Tags.Controller);
        var blender = BlenderScene.Build(scene, con, Fill, Caption, Furnish);
        var controller = blender.Controller;
        (controller.juice_level_max, controller.level_small_balls, controller.level_big_balls) = (Fill, Stock, Stock);
        var percent = AddReadout(scene);
        var controls = con.Get<scr_vux2_controls>();
        AddLamp(controls.s2_pipe, new scr_vux2_matchcolor_condis());
        AddLamp(controls.b4_pipe, new scr_vux2_matchcolor_condisBlue());
        con.Add(NewJudge(blender.Verdicts, percent, AddModel(blender.Fittings.Add("model").At(ModelAt), percent)));
    }

    /// <summary>The percentage and the word under it, both blank until the jar is full.</summary>
    scr_vux2_matchPercent AddReadout(Scene scene)
    {
        var panel = scene.Add("readout panel").At(0, PanelY);
        panel.Opacity = 0;
        panel.AddSprite(Sprites.Rounded(560, 290, 70), PanelWidth, Palette.Ink.WithAlpha(0.5f), Orders.Banner - 1);
        var percent = scene.Add("percent").At(0, -3.2f).Saying("", 1.7f, Orders.Banner)
            .Add(new scr_vux2_matchPercent { correct_match_fraction = RedShare });
        scene.Add("match").At(0, -4.4f).Saying("", 0.8f, Orders.Banner).Add(new scr_vux2_txt_match());
        panel.Add(new ReadoutPanel { Readout = percent.Get<Label>() });
        return percent;
    }

    static scr_vux2_con_matchLevels NewJudge(Verdicts verdicts, scr_vux2_matchPercent percent, Animator model) => new()
    {
        confetti = verdicts.Confetti,
        shockwave = verdicts.Shockwave,
        nice = verdicts.Nice,
        win_face = verdicts.WinFace,
        loose_face = verdicts.LoseFace,
        try_again = verdicts.TryAgain,
        loose_conf = verdicts.Gloom,
        match_percent_obj = percent,
        match_model = model,
    };

    /// <summary>
    /// A bright bulb in a dark socket on the pipe. When the jar fills the bulb goes out and the empty socket says the
    /// pipe is closed.
    /// </summary>
    static void AddLamp(Pipe pipe, CutOffSphere cutOff)
    {
        var at = new Vector3(0, LampY, -1);
        pipe.Node.Add("socket").At(at.WithZ(-0.9f)).Showing(BlenderArt.LampSocket, Orders.Pipe + 1);
        var lamp = pipe.Node.Add("lamp").At(at).With(new SphereCollider { Radius = 0.1f, IsTrigger = true }, cutOff);

        // The glow swells the bulb alone: a collider that changed its size on every frame would be made anew each time.
        var bulb = lamp.Add(CutOffSphere.Bulb).AddSprite(BlenderArt.Bulb, 2 * BulbRadius, order: Orders.Pipe + 2);
        bulb.Node.AddAnimator(Clip.Loop("glow", 1.1f).Scale([1, 1.14f, 1]));
    }

    static void AddDart(Node stand, scr_vux2_matchPercent percent)
    {
        stand.Add("target").At(0, 0.2f).OnLayer(Layout.AsideLayer).Add(new BoxCollider { Size = new(2, 0.6f, 2) });
        stand.Add("dart").At(-0.3f, 2).OnLayer(Layout.AsideLayer).Showing(ModelArt.Dart, Orders.Line + 1)
            .With(new Body { Locks = Locks.All }, new BoxCollider { Size = new(1, 1.4f, 1) },
            new scr_vux2_dart { matchPercent = percent });
    }

    static void AddFlight(Node eagle, Sprite picture, scr_vux2_matchPercent percent)
    {
        var passing = eagle.Root.Add("fly_thru_eagle").At(-12, -3).Scaled(2).Turned(-20).Showing(picture, Orders.Banner + 2);
        Curve flap = [1, 0.7f, 1, 0.7f, 1, 0.7f, 1];
        var pass = Clip.Hold("pass", 2.2f).MoveX(Curve.Linear(0, 24)).MoveY([0, 9]).ScaleX(flap);
        var rise = Clip.Hold("rise", 1.8f).MoveY(Curve.Eased(0, 12, Ease.InBack)).ScaleX(flap);
        passing.Add(new Animator(pass) { Intro = pass.Name });
        eagle.With(new Animator(rise) { Intro = rise.Name },
            new scr_vux2_eagle { match_percent_obj = percent, fly_thru_eagle = passing });
    }

    Animator AddModel(Node stand, scr_vux2_matchPercent percent)
    {
        var color = FruitArt.Mix(RedShare);
        var picture = Model switch
        {
            MatchModel.Lolly => ModelArt.Lolly(color),
            MatchModel.Plum => ModelArt.Plum(color),
            _ => ModelArt.Eagle(color),
        };
        stand.Add("rays").AddSprite(Sprites.Rays, 6, order: Orders.Juice - 1).Node.AddAnimator(Clips.Spin(30));
        var model = stand.Add("match_model");
        var body = model.Add("body").Showing(picture, Orders.Line + 2);
        if (Model == MatchModel.Plum)
            AddDart(stand, percent);
        if (Model == MatchModel.Eagle)
            AddFlight(body, picture, percent);
        return model.AddAnimator(Clips.Pulse(peak: 1.03f), Clip.Loop("win_ani", 0.8f).TurnZ([0, 9, -9, 0]).Scale([1, 1.12f, 1]));
    }
}
