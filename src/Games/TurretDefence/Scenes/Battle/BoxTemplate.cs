namespace PocketArcade.TurretDefence;

/// <summary>Builds the crate that sells a bow: its colour, a small model of it and its price.</summary>
public static class BoxTemplate
{
    const string Affordable = "canSpawn";

    static readonly Memo<Mesh> Made = new();

    // The model is built see-through, to wait for its turn to pop in, so each of its states must show it.
    static readonly Clip[] ModelStates =
    [
        Clip.Hold("waiting", 0.1f).Fade([1]).Scale([1]).When(Affordable, false),
        Clips.PopIn().Fade([1]).Then("waiting"),
        Clip.Once("ready", 0.32f).Fade([1]).Scale(Curve.Eased(0.5f, 1, Ease.OutBack)).When(Affordable).Then("inviting"),
        Clips.Pulse("inviting", 1.09f).Fade([1]),
    ];

    public static Node Build(BowKind bow)
    {
        var box = new Node($"tBox{bow.Number}").Tagged(BattleTags.Box)
            .With(TapArea(), new scr_tw_tBox { tbox_turret_type = bow.Number - 1 });
        var model = box.Add("tBox_model").With(new Animator(ModelStates) { Intro = Clips.PopInName, Enabled = false });
        model.Opacity = 0;
        model.AddBlobShadow(0.95f);
        model.Add("crate").AddMesh(Crate(bow.Color));
        model.Add("sample").At(0, 0.26f, 0.04f).Turned(0, 35, 0).Scaled(0.72f)
            .AddMesh(BowModels.Head(bow.Number));

        var tag = new Vector3(0, 0.1f, -0.38f);
        model.Add("priceTag").At(tag).FacingCamera().AddSprite(Sprites.Rounded(124, 56), 0.62f, Palette.Ink).Over(Overlay.Badge);
        var price = model.Add("15txt").At(tag.WithX(0.1f)).FacingCamera();
        price.AddLabel($"{bow.Price}", 0.24f, Palette.Slate).Over(Overlay.Badge + 1);
        price.AddAnimator(LightUp(Palette.Gold));
        var coin = model.Add("goldIcon").At(tag.WithX(-0.18f)).FacingCamera();
        coin.AddSprite(Icons.Coin, 0.23f, Palette.Slate).Over(Overlay.Badge + 1);
        coin.AddAnimator(LightUp(Color.White));
        return box;
    }

    /// <summary>What a tap on a box or a turret hits. It is low, so that it does not hide the cell behind.</summary>
    public static BoxCollider TapArea() =>
        new() { Size = new(0.92f, 0.3f, 0.98f), Center = new(0, 0.15f, -0.04f), IsTrigger = true };

    static Clip[] LightUp(Color lit) =>
    [
        Clip.Hold("dear", 0.15f).Tint(lit, [1, 0]).When(Affordable, false),
        Clip.Hold("affordable", 0.15f).Tint(lit, [0, 1]).When(Affordable),
    ];

    static Mesh Crate(Color color) => Made.Get(color, () => new MeshBuilder()
        .Add(Meshes.Box(0.72f, 0.2f, 0.72f, 0.05f), color, new(0, 0.1f, 0))
        .Add(Meshes.Box(0.56f, 0.02f, 0.56f, 0), color.Lighter(0.75f), new(0, 0.2f, 0))
        .Build());
}
