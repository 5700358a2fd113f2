namespace PocketArcade.RunnerAction.Toys;

/// <summary>
/// The rope gym: a heavy ball that a trampoline keeps throwing up, two cubes hung on ropes beside it, and an unseen
/// marker at the top of its flight.
/// </summary>
static class GymScene
{
    const float PlayerMass = 1500, BeamY = 7.5f, RopeX = 2.6f;

    // A cube much heavier than the rope's links shakes the joints apart; at half the rope's mass it hangs still.
    const float RopeMass = 2, CubeMass = 1;

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "BOUNCE!",
            Backdrop = (Palette.Sky.Lighter(0.3f), Palette.Cream),
            Camera = StageCamera.Looking(new(0, 5.2f, -15), new(0, 4.2f, 0), fieldOfView: 50),
            Ground = new() { Width = 14, Depth = 20, Color = Palette.Gold.Lighter(0.35f) },
            Win = null,
            Lose = null,
        });
        stage.Con.With(new scr_randomSeedState(), new RandomNote());

        var pad = scene.Add("trampoline").At(0, 0.4f, 0).With(new BoxCollider { Size = new(3.2f, 0.3f, 3.2f) }, new scr_trampoline());
        pad.AddMesh(ToyArt.Pad, Palette.Violet);
        // The ball only rises and falls over the pad, so its shadow lies on the pad.
        pad.AddBlobShadow(1.2f, 1.2f, y: 0.16f);
        for (int leg = 0; leg < 4; leg++)
            pad.Add("leg").At(leg % 2 == 0 ? -1.2f : 1.2f, -0.25f, leg < 2 ? -1.2f : 1.2f).AddMesh(Meshes.Box(0.15f, 0.5f, 0.15f), Palette.Ink);

        var player = scene.Add("player").Tagged(scr_car_rope_cube.PlayerTag).At(0, 4, 0)
            .With(new Body { Mass = PlayerMass, Locks = Locks.Turn | Locks.MoveX | Locks.MoveZ }, new SphereCollider { Radius = 0.6f });
        player.AddMesh(Meshes.Sphere(0.6f, 24), Palette.Coral);

        var beam = scene.Add("beam").At(0, BeamY, 0).With(new scr_hanger());
        beam.AddMesh(Meshes.Box(2 * RopeX + 1.6f, 0.3f, 0.3f), Palette.Slate);
        foreach (float x in (ReadOnlySpan<float>)[-RopeX - 0.8f, RopeX + 0.8f])
            beam.Add("post").At(x, -BeamY / 2, 0).AddMesh(Meshes.Box(0.3f, BeamY, 0.3f), Palette.Slate);
        Hang(scene, -RopeX, new scr_player_rope_cube(), Palette.Gold);
        Hang(scene, RopeX, new scr_car_rope_cube(), Palette.Mint);

        var marker = scene.Add("marker").At(0, 6.2f, 0).With(new BoxCollider { Size = new(1, 0.4f, 1), IsTrigger = true }, new scr_triggerToMove());
        marker.AddMesh(Meshes.Box(1, 0.4f, 1), Palette.Pink);
    }

    static void Hang(Scene scene, float x, Behaviour cube, Color color)
    {
        var rope = scene.Add(new Rope { Length = 3, Mass = RopeMass }.Build("rope")).At(x, BeamY - 0.15f, 0);
        var weight = scene.Add("rope cube").At(x, BeamY - 3.5f, 0)
            .With(new Body { Mass = CubeMass, AngularDamping = 2 }, new BoxCollider { Size = new(0.7f, 0.7f, 0.7f) }, cube);
        weight.AddMesh(ToyArt.Cube, color);
        weight.Add("face").At(0, 0, -0.36f).AddMesh(Meshes.Box(0.3f, 0.3f, 0.02f), Palette.Ink);
        Rope.Tie(Rope.Tail(rope), weight.Get<Body>());
    }
}
