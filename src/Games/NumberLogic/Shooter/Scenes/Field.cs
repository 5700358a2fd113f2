/*
 * Holds the camera, ground and backdrop settings of a meadow, while Dress furnishes a stage that
 * must already have its ground. Ground, stripes and fences are measured from HalfWidth, Back and
 * Front, so they stay matched when those change.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The meadow of the tiny field scenes: a fenced strip that runs away from the camera.</summary>
public static class Field
{
    public const float HalfWidth = 3.8f;
    public const float Back = -6;
    public const float Front = 46;

    const float MowPitch = 4;

    public static readonly StageCamera Camera = StageCamera.Looking(new(0, 8, -10), new(0, 0.5f, 8), 60);

    public static readonly StageGround Ground = new()
    {
        Width = 2 * HalfWidth + 3,
        Depth = Front - Back,
        Color = FieldArt.Grass,
        Tag = Tags.Floor,
    };

    public static readonly (Color Top, Color Bottom) Backdrop = (Palette.Sky.Darker(0.05f), Palette.Sky.Lighter(0.75f));

    /// <summary>Lays the meadow's stripes and the fences along both sides, which hold the runner and the chasers in.</summary>
    public static void Dress(Kit.Stage stage)
    {
        var scene = stage.Scene;
        stage.Ground!.At(0, -0.5f, (Front + Back) / 2);
        // Each pass mows 4 units and skips 4: stripes start at z = -6, 2 and so on up to 42, and
        // the last ends at 46, level with Front.
        for (float z = Back; z < Front; z += 2 * MowPitch)
            scene.Add("stripe").At(0, 0.005f, z + MowPitch / 2).AddMesh(Meshes.Box(2 * HalfWidth + 3, 0.01f, MowPitch), FieldArt.MownGrass);

        foreach (int side in (int[])[-1, 1])
        {
            // The collider is 1 wide, so its inner face falls at 4.3 - 0.5 = 3.8, exactly on
            // HalfWidth.
            float x = side * (HalfWidth + 0.5f);
            var fence = scene.Add("fence").At(x, 0, (Front + Back) / 2)
                .With(new BoxCollider { Size = new(1, 3, Front - Back), Center = new(0, 1.5f, 0), Friction = 0 });
            // Posts are placed relative to the fence, whose middle is at z = 20, so the first one,
            // at -6, gets a local z of -26.
            for (float z = Back; z <= Front; z += 3)
                fence.Add("post").At(0, 0.55f, z - (Front + Back) / 2).AddMesh(FieldArt.FencePost, Color.White);
            foreach (float y in (float[])[0.45f, 0.85f])
                fence.Add("rail").At(0, y, 0).Scaled(1, 1, Front - Back).AddMesh(FieldArt.FenceRail, Palette.Cream.Darker(0.1f));
        }
        scene.Add("hills").At(0, 2, Front + 14).AddSprite(YardArt.Hills, 60, order: -8);
    }
}
