namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The ground, and the plinth on it whose top is y = 0, where the figure stands.</summary>
static class Plinth
{
    const float GroundDepth = 12, LedgeFront = -1.1f;

    /// <summary>On a ledge, the ground stops just in front of the plinth, and what falls off it drops out of sight.</summary>
    public static Node Add(Scene scene, Color ground, bool ledge = false)
    {
        float front = ledge ? LedgeFront : -GroundDepth / 4;
        scene.Add("ground").At(0, Layout.GroundY - 0.5f, front + GroundDepth / 2)
            .With(new BoxCollider { Size = new(14, 1, GroundDepth) })
            .AddMesh(RockArt.Ground, ground).Node.Get<MeshRenderer>().CastsShadow = false;
        var plinth = scene.Add("plinth").With(new BoxCollider { Size = new(2.3f, 0.7f, 1.4f), Center = new(0, -0.35f, 0) });
        plinth.AddMesh(RockArt.Plinth, ground.Darker(0.2f));
        plinth.Add("shadow_mount").At(0, Layout.GroundY).AddBlobShadow(2.8f, 0.7f);
        return plinth;
    }
}
