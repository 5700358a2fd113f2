namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The first scene: the title over the four runners, for a moment before the race.</summary>
static class BootScene
{
    public static void Build(Scene scene)
    {
        scene.Add("con").With(new scr_qi_vtomnityinit(), new ReadySignal());
        scene.Look = RaceScene.Look with { Fog = (22, 55) };
        scene.AddCamera(at: new(0, 5.5f, -16), lookingAt: new(0, 0.8f, 0));

        Course.BuildIslet(scene);
        Pose(scene, Animals.Panda, new(-2.2f, 0, 0.2f));
        Pose(scene, Animals.Pig, new(2.3f, 0, 0));
        Pose(scene, Animals.Elephant, new(0.7f, 0, 2.2f));
        Pose(scene, Animals.Fox, new(-0.2f, 0, -1.9f));

        var title = scene.AddCanvas().Add("title").At(0, 520).AddPopIn().Node;
        title.Add("crown").At(0, 190).AddSprite(Icons.Crown, 220);
        title.Add("name").AddLabel("Hex Race", 190);
    }

    static void Pose(Scene scene, Animal animal, Vector3 at) =>
        scene.Add(animal.Build()).At(at.WithY(Course.FloorLevel)).Turned(0, 180 + at.X * 8, 0).Scaled(2).AddBlobShadow(1);
}
