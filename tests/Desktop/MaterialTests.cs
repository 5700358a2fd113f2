/*
 * Draws small staged scenes into a Picture and compares the colour at chosen points, given in
 * pixels from the middle of the screen. The flat camera is set to half the screen's height, so a
 * world unit is a pixel and the points can be worked out from the sizes of the meshes. Meshes are
 * unlit, so that the colours come out as they were set.
 */
namespace PocketArcade.Tests.Devices;

/// <summary>
/// Tests in one xUnit collection do not run at the same time as each other.
/// </summary>
[Collection("Display")]
public sealed class MaterialTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Picture picture = new();

    public void Dispose() => picture.Dispose();

    [Fact]
    public void AModelOutlineRingsEveryMeshBelowItUntilSwitchedOff()
    {
        ModelOutline outline = null!;
        using var game = Picture.Stage(scene =>
        {
            scene.AddFlatCamera(Screen.Center.Y);
            var model = scene.Add("model");
            outline = model.AddOutline(30, Green, on: true);
            // The mesh sits two nodes below the model, so the outline has to reach further than
            // direct children.
            model.Add("left").At(-200, 0).Add("deep").AddMesh(Meshes.Box(100, 100, 10, 0), Blue).Unlit = true;
            var own = model.Add("own").At(200, 0).AddMesh(Meshes.Box(100, 100, 10, 0), Blue);
            (own.Unlit, own.OutlineWidth, own.OutlineColor) = (true, 30, Red);
            scene.Add("apart").At(0, 400).AddMesh(Meshes.Box(100, 100, 10, 0), Blue).Unlit = true;
        });

        picture.View.Draw(game);
        picture.Shows(Blue, -200, 0);
        // The box's top edge is at y 50 and its ring 30 wide, so 66 falls inside the ring.
        // Likewise 266 is just outside the right edge, 250, of the box with its own outline.
        picture.Shows(Green, -200, 66);
        picture.Shows(Red, 266, 0);
        picture.Shows(Color.Black, 0, 466);

        outline.Enabled = false;
        picture.View.Draw(game);
        picture.Shows(Color.Black, -200, 66);
        // A mesh with an outline of its own keeps it, whether the model's is on or off.
        picture.Shows(Red, 266, 0);
    }

    [Fact]
    public void EachSlotOfAMeshTakesItsOwnMaterialAndACopyKeepsItsOwn()
    {
        var twoBoxes = new MeshBuilder().Add(Meshes.Box(100, 100, 10, 0), Color.White, at: new(-100, 0, 0))
            .NextSlot().Add(Meshes.Box(100, 100, 10, 0), Color.White, at: new(100, 0, 0)).Build();
        MeshRenderer first = null!;
        using var game = Picture.Stage(scene =>
        {
            scene.AddFlatCamera(Screen.Center.Y);
            first = scene.Add("first").AddMesh(twoBoxes);
            (first.Unlit, first.Materials) = (true, [Red, Green]);
        });
        var copy = game.Scene.Copy(first.Node, at: new(0, 400, 0)).Get<MeshRenderer>();
        // Changing one slot of the copy must leave the first mesh red, which fails if the two
        // share a material list.
        copy.Materials[0] = Blue;
        EngineRules.Rig.Run(game);

        picture.View.Draw(game);
        picture.Shows(Red, -100, 0);
        picture.Shows(Green, 100, 0);
        picture.Shows(Blue, -100, 400);
        picture.Shows(Green, 100, 400);

        first.Materials[1] = Blue.WithAlpha(0.5f);
        first.Color = Color.Grey;
        picture.View.Draw(game);
        picture.Shows(Red * 0.5f, -100, 0);
        // Half-transparent blue over black gives half blue, and the renderer's grey halves it
        // again to a quarter.
        picture.Shows(Blue * 0.25f, 100, 0);
    }

    [Fact]
    public void ALineBlendsFromItsStartColourToItsEndColour()
    {
        using var game = Picture.Stage(scene =>
        {
            scene.AddFlatCamera(Screen.Center.Y);
            scene.Add("line").Add(new LineRenderer
            {
                Points = [new(-400, 0, 0), new(0, 0, 0), new(400, 0, 0)],
                Width = 60,
                StartColor = Red,
                EndColor = Blue,
            });
        });
        picture.View.Draw(game);
        // Ten units from the end of an 800 unit line, the blend is already 1.25 percent along,
        // hence the tolerance.
        picture.Shows(Red, -390, 0, tolerance: 0.06f);
        picture.Shows(new(0.5f, 0, 0.5f), 0, 0, tolerance: 0.06f);
        picture.Shows(Blue, 390, 0, tolerance: 0.06f);
    }
}
