namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// The first scene: the title over a walker who carries a tall stack to the piggy bank. Its "con" carries the boot and a
/// level controller, which the boot asks for a random level once the saved one is past the last scene.
/// </summary>
static class BootScene
{
    const float TitleY = 520, TitleSize = 170, CoinY = 290, CoinSize = 200;

    public static readonly SceneEntry Entry = new("boot", Build);

    static void Build(Scene scene)
    {
        var (_, _) = Furniture.Build(scene, (Palette.Sky.Lighter(0.4f), Palette.Pink.Lighter(0.55f)));
        var boot = new scr_xo_startcon();
        scene.Tagged(SharedTags.Controller).With(boot, new ReadyAtFirstFrame { Ready = boot.OnVantrelOmnityReady });
        scene.Named("level").Active = false;

        var ground = scene.Add("ground").At(0, Levels.GroundTop - 0.5f, -1);
        ground.AddMesh(Meshes.Box(9, 1, 17, 0.2f), Palette.Mint.Lighter(0.1f)).CastsShadow = false;
        scene.Add("piggy").At(1.3f, Levels.GroundTop, -2.4f).Turned(0, -25, 0).Scaled(1.6f).AddMesh(WalkerArt.Piggy);
        scene.Add("tree").At(-2.5f, Levels.GroundTop, 0.4f).AddMesh(WalkerArt.Tree);
        AddPoser(scene);

        var title = scene.AddCanvas("Title").Add("title").At(0, TitleY).AddPopIn().Node;
        title.Add("coin").At(0, CoinY).AddSprite(Icons.Coin, CoinSize);
        title.Add("name").AddLabel("Coin\nWalkers", TitleSize, maxWidth: 1000);
    }

    // The walker on the title is only a picture, but it is tagged as a walker, so that the boot's controller, which
    // counts walkers, never finds them all home and never wins the boot scene by itself.
    static void AddPoser(Scene scene)
    {
        var poser = scene.Add("poser").Tagged(SharedTags.Player).At(-0.9f, Levels.GroundTop, -4).Turned(0, 200, 0);
        poser.Add(new Figure { Shirt = Palette.Coral, Jointed = true }.Build("figure", FigureClips.Cheering.Named(FigureClips.Idle)))
            .Scaled(1.5f);
        var stack = poser.Add("stack").At(0.75f, 0.02f, 0.1f);
        for (int i = 0; i < 60; i++)
        {
            float angle = 0.1f * i;
            stack.Add("coin").At(MathF.Cos(angle) * 0.2f, 0.04f * i, MathF.Sin(angle) * 0.2f)
                .Scaled(0.3f, 0.035f, 0.3f).AddMesh(WalkerArt.Coin, i % 2 == 0 ? WalkerArt.PlateGold : WalkerArt.Gold);
        }
        poser.AddBlobShadow(1.2f, 1.5f);
    }
}
