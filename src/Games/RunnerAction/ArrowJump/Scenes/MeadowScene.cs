namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>
/// The one scene: a long meadow track seen from the side, the player on it with the camera at his shoulder, and the gauge
/// riding in front of the camera.
/// </summary>
static class MeadowScene
{
    const float SightDistance = 60;
    const float ScenerySpan = 420;
    // Over the gauge's green side, where the eye already is when the arrow swings in.
    static readonly Vector2 LessonAt = new(120, -150);

    static readonly Vector3 CameraOffset = new(8.5f, 2.8f, 1), CameraLooksAt = new(0, 0.7f, 1);
    // Near the camera, and small, so that the gauge stays clear of the ground in front.
    const float GaugeScale = 0.6f;

    const float RetryY = Outcomes.BannerY - 210;

    static readonly Vector3 GaugeAt = new(0, -1.05f, 3);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "JUMP IN THE GREEN!",
            Backdrop = (Palette.Sky.Lighter(0.3f), Palette.Cream),
            Camera = StageCamera.Looking(CameraOffset, CameraLooksAt, fieldOfView: 50),
            Win = null,
            Lose = Verdict.Loss("YOU FELL!") with { Name = "fell" },
        });
        scene.Look = scene.Look with { Fog = (SightDistance - 25, SightDistance), ShadowDistance = 25 };
        AddTrack(scene);
        AddScenery(scene);

        var player = Jumper.Build(scene, Vector3.Zero);
        stage.Camera.Node.SetParent(player);
        Gauge.Build(stage.Camera.Node, GaugeAt, stage.Lose).Scaled(GaugeScale);
        // The gauge fills the foot of the view, where the verdict's button usually stands.
        stage.Retry!.Node.At(0, RetryY);
        stage.Lesson("TAP ANYWHERE!", at: LessonAt);
    }

    static void AddTrack(Scene scene)
    {
        float middle = JumpArt.TrackStart + JumpArt.TrackLength / 2;
        scene.Add("track").With(new BoxCollider { Size = new(JumpArt.TrackWidth, 1, JumpArt.TrackLength), Center = new(0, -0.5f, middle) })
            .AddMesh(JumpArt.Track);
        scene.Add("field").At(-10, -0.56f, middle).AddMesh(JumpArt.Field, JumpArt.Grass.Darker(0.06f));
    }

    // Fence, trees and bushes behind the track, flowers along both sides, and hills far off.
    static void AddScenery(Scene scene)
    {
        var scenery = scene.Add("scenery");
        for (float z = JumpArt.TrackStart; z < ScenerySpan; z += 3)
            scenery.Add("post").At(-2.2f, 0, z).AddMesh(JumpArt.FencePost);
        for (int i = 0; i * 6.5f < ScenerySpan; i++)
        {
            float z = JumpArt.TrackStart + i * 6.5f;
            scenery.Add("tree").At(-5 - i * 3.7f % 6, 0, z + i * 2.3f % 3).Scaled(0.9f + i * 0.37f % 0.5f).AddMesh(JumpArt.Tree);
            scenery.Add("bush").At(-3.2f, 0, z + 3.1f).Scaled(0.8f + i * 0.29f % 0.5f).AddMesh(JumpArt.Bush);
        }
        Color[] petals = [Color.White, Palette.Gold, Palette.Pink];
        for (int i = 0; i * 1.7f < ScenerySpan; i++)
        {
            float x = i % 2 == 0 ? -1.3f - i * 0.61f % 0.9f : 1.3f + i * 0.53f % 1;
            scenery.Add("flower").At(x, 0, JumpArt.TrackStart + i * 1.7f).AddMesh(JumpArt.Flower).Materials = [Color.White, petals[i % 3]];
        }
        for (int i = 0; i * 30 < ScenerySpan; i++)
            scenery.Add("hill").At(-38, -3, JumpArt.TrackStart + i * 30).Scaled(14, 9 + i * 3.1f % 5, 16)
                .AddMesh(JumpArt.Hill, Palette.Mint.Darker(0.1f + i * 0.07f % 0.15f));
    }
}
