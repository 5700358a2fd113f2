namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The ground, and the plinth on it whose top is y = 0, where the figure stands.</summary>
static class Plinth
{
    public static Node Add(Scene scene, Color ground)
    {
        scene.Add("ground").At(0, Layout.GroundY - 0.5f, 3)
            .With(new BoxCollider { Size = new(14, 1, 12) })
            .AddMesh(RockArt.Ground, ground).Node.Get<MeshRenderer>().CastsShadow = false;
        var plinth = scene.Add("plinth").With(new BoxCollider { Size = new(2.3f, 0.7f, 1.4f), Center = new(0, -0.35f, 0) });
        plinth.AddMesh(RockArt.Plinth, ground.Darker(0.2f));
        plinth.Add("shadow_mount").At(0, Layout.GroundY).AddBlobShadow(2.8f, 0.7f);
        return plinth;
    }
}
