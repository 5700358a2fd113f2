namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The first scene: the title over the four runners, for a moment before the race.</summary>
static class BootScene
{
    static readonly Vector3 CameraAt = new(0, 5.5f, -16), CameraAim = new(0, 0.8f, 0);
    static readonly (float Start, float End) Fog = (22, 55);

    // The four stand about the islet's middle tile, the fox in front.
    static readonly Vector3 PandaAt = new(-2.2f, 0, 0.2f), PigAt = new(2.3f, 0, 0), ElephantAt = new(0.7f, 0, 2.2f);
    static readonly Vector3 FoxAt = new(-0.2f, 0, -1.9f);
    const float AnimalScale = 2, ShadowSize = 1;

    // Each turns a little towards the middle, by this many degrees for each unit out.
    const float InwardTurn = 8;

    const float TitleY = 520, CrownY = 190, CrownSize = 220, TitleSize = 190;

    public static void Build(Scene scene)
    {
        var boot = new scr_qi_vtomnityinit();
        scene.Add("con").With(boot, new BootReady { Ready = boot.OnVantrelOmnityReady });
        scene.Look = RaceScene.Look with { Fog = Fog };
        scene.AddCamera(at: CameraAt, lookingAt: CameraAim);

        Course.BuildIslet(scene);
        Pose(scene, Animals.Panda, PandaAt);
        Pose(scene, Animals.Pig, PigAt);
        Pose(scene, Animals.Elephant, ElephantAt);
        Pose(scene, Animals.Fox, FoxAt);
        AddTitle(scene);
    }

    static void AddTitle(Scene scene)
    {
        var title = scene.AddCanvas().Add("title").At(0, TitleY).AddPopIn().Node;
        title.Add("crown").At(0, CrownY).AddSprite(Icons.Crown, CrownSize);
        title.Add("name").AddLabel("Hex Race", TitleSize);
    }

    static void Pose(Scene scene, Animal animal, Vector3 at) => scene.Add(animal.Build())
        .At(at.WithY(Course.FloorLevel)).Turned(0, 180 + at.X * InwardTurn, 0).Scaled(AnimalScale).AddBlobShadow(ShadowSize);
}
