namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The first scene: the title over the four runners, for a moment before the race.</summary>
static class BootScene
{
    public static void Build(Scene scene)
    {
        scene.Add("con").With(new scr_qi_vtomnityinit(), new ReadySignal());
        scene.Look = RaceScene.Look with { BackdropTop = Palette.Sky, BackdropBottom = Palette.Mint.Lighter(0.5f) };
        scene.AddCamera(at: new(0, 6.5f, -15), lookingAt: new(0, 1.6f, 0));

        var stage = scene.Add("stage");
        (stage.LocalRotation, stage.LocalScale) = (HexGrid.Upright, HexGrid.TileScale);
        stage.AddMesh(FieldArt.Tile, FieldArt.Grass).CastsShadow = false;
        Pose(scene, Animals.Panda, new(-2.2f, 0, 0.2f));
        Pose(scene, Animals.Pig, new(2.3f, 0, 0));
        Pose(scene, Animals.Elephant, new(0.7f, 0, 2.2f));
        Pose(scene, Animals.Fox, new(-0.2f, 0, -1.9f));

        var title = scene.AddCanvas().Add("title").At(0, 520).AddPopIn().Node;
        title.Add("crown").At(0, 190).AddSprite(Icons.Crown, 220);
        title.Add("name").AddLabel("Hex Race", 190);
    }

    static void Pose(Scene scene, Animal animal, Vector3 at) =>
        scene.Add(animal.Build()).At(at).Turned(0, 180 + at.X * 8, 0).Scaled(2);
}
