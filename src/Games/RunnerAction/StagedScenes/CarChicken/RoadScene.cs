/*
 * Lays out the road scene in one call to Build, which makes the stage first because the
 * controller, key text and finger all hang on it. The car and chicken are nodes with behaviours
 * that move them every frame: the chicken walks at once, the car waits for Q to be let go, and its
 * wheels roll by reading the car's state.
 */
namespace PocketArcade.RunnerAction.StagedScenes.CarChicken;

/// <summary>A country road running away from the camera: a car parked on it, and a chicken on its way across.</summary>
static class RoadScene
{
    const float RoadLength = 120;
    const float FingerDepth = 3;
    const float SightDistance = 55;
    const float ChickenSize = 1.2f;

    static readonly Vector3 CameraAt = new(0, 6.5f, -15), CameraLooksAt = new(0, 0.5f, 5);
    /// <summary>
    /// The chicken covers the 8.4 units to the car's line in 2.1 seconds at 4 a second; the car
    /// needs 0.85 seconds to reach the chicken's z at 10 a second.
    /// </summary>
    static readonly Vector3 CarAt = new(-1.4f, 0, -2.5f), ChickenAt = new(7, 0, 6);

    static readonly Vector3[] Trees =
    [
        new(-5.5f, 0, -2), new(-7, 0, 7), new(-5, 0, 15), new(-8, 0, 24), new(5.5f, 0, -4),
        new(6.5f, 0, 13), new(5, 0, 22), new(8, 0, 31), new(-6, 0, 34),
    ];

    // Far hills, where the road goes into the haze.
    static readonly (Vector3 At, float Size)[] Hills = [(new(-19, -4, 32), 15), (new(21, -4, 30), 14)];

    // Each step bobs the body and swings the legs in turn.
    static readonly Clip Waddling = Clip.Loop("waddle", 0.4f)
        .On("body").TurnZ([-8, 8, -8]).MoveY([0, 0.06f, 0, 0.06f, 0])
        .On("leftLeg").TurnX([-35, 35, -35])
        .On("rightLeg").TurnX([35, -35, 35]);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "WHY DID IT CROSS?",
            Backdrop = (Palette.Sky.Lighter(0.45f), Palette.Mint.Lighter(0.55f)),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, fieldOfView: 55),
            Ground = new() { Width = 120, Depth = 160, Color = Palette.Leaf.Lighter(0.3f) },
            Win = null,
            Lose = null,
        });
        // Haze runs from 35 to 55 units, which hides the road's far end, 115 ahead of the camera
        // in z.
        scene.Look = scene.Look with { Fog = (SightDistance - 20, SightDistance) };
        stage.Con.Add(new scr_xam_con());

        // Centred at z 40, the road runs from -20 to 100, so its near end lies behind the camera
        // at -15.
        scene.Add("road").At(0, 0, RoadLength / 2 - 20).AddMesh(RoadArt.Road(RoadLength)).CastsShadow = false;
        // The turn comes from the tree's z, which varies the lopsided crowns yet gives the same
        // view on each load.
        foreach (var at in Trees)
            scene.Add("tree").At(at).Turned(0, at.Z * 37, 0).AddMesh(RoadArt.Tree).Node.AddBlobShadow(2.2f, 2.6f);
        // Flattened and sunk: size 15 is 6.75 high from its centre at -4, so 2.75 shows above the
        // ground.
        foreach (var (at, size) in Hills)
            scene.Add("hill").At(at).Scaled(size, size * 0.45f, size).AddMesh(RoadArt.Hill, Palette.Leaf.Lighter(0.15f)).CastsShadow = false;
        AddCar(scene);
        AddChicken(scene);

        // These keys are read in scr_xam_car and scr_xam_con; change the text along with them.
        FingerOverlay.AddKeys(stage, "LET GO OF Q: DRIVE\nLET GO OF RETURN: AGAIN");
        FingerOverlay.Add(stage, FingerDepth);
    }

    static void AddCar(Scene scene)
    {
        var car = scene.Add("car").At(CarAt).With(new scr_xam_car());
        car.AddMesh(RoadArt.Car);
        car.AddBlobShadow(3, 1.6f);
        var wheels = new List<Node>();
        foreach (var (x, z) in ((float, float)[])[(-1, 1.25f), (1, 1.25f), (-1, -1.25f), (1, -1.25f)])
            wheels.Add(car.Add("wheel").At(x, RoadArt.WheelRadius, z).AddMesh(RoadArt.Wheel).Node);
        car.Add(new CarWheels { Car = car.Get<scr_xam_car>(), Wheels = wheels, Radius = RoadArt.WheelRadius });
    }

    // The chicken's own left is the way it walks, so its model looks that way.
    static void AddChicken(Scene scene)
    {
        var chicken = scene.Add("chicken").At(ChickenAt).With(new scr_xam_chicken());
        // Only the model is scaled and turned, so the walk's direction and pace stay those of the
        // parent node.
        var model = chicken.Add("model").Turned(0, -90, 0).Scaled(ChickenSize);
        var body = model.Add("body");
        body.AddMesh(RoadArt.Chicken);
        // The names must match those in Waddling, which moves the parts by name. Legs are siblings
        // of the body, so its bob doesn't lift them.
        foreach (var (name, x) in ((string, float)[])[("leftLeg", -0.15f), ("rightLeg", 0.15f)])
            model.Add(name).At(x, 0.45f, 0).AddMesh(RoadArt.Leg);
        model.AddAnimator(Waddling);
        chicken.AddBlobShadow(1.2f, 1.2f);
    }
}
