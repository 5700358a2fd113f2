/*
 * Builds the whole figure and its broken double at the same spot, ready for scr_gold to swap one
 * for the other. The whole one is a single tinted mesh over box colliders on a locked body; the
 * double is a hidden set of separate bodies, one for each shape.
 */
namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The gold figure on its plinth, and its broken model beside it, hidden until the break.</summary>
static class GoldBuilder
{
    public const float Mass = 8, PieceMass = 1;
    public static readonly Color Shine = Color.Hex(0xF5AE2A);
    static readonly Color Dull = Shine.Darker(0.2f);
    static readonly Memo<Mesh> Made = new();

    public static Node Add(Scene scene, GoldFigure figure, Vector3 at)
    {
        // Built first because scr_gold requires it, and kept outside the gold node, which is
        // switched off in the break and would hide it too.
        var broken = AddBroken(scene, figure, at);
        // The body stays fully locked until scr_gold loosens it to settle straight down.
        var gold = scene.Add("gold").Tagged(ScrapeTags.Gold).OnLayer(ScrapeTags.CrustLayer).At(at).With(
            new Body { Mass = Mass, Locks = Locks.All },
            new scr_gold { gold_broken = broken });
        var model = gold.Add("model").With(new scr_full_model());
        // scr_gold reddens the first mesh renderer it finds below the gold, so this one must stay
        // first.
        var look = model.AddMesh(figure.Mesh, Shine);
        look.Gloss = 0.9f;
        look.Emission = Shine.Darker(0.88f);
        foreach (var (center, size) in figure.Boxes)
        {
            // The colliders sit on these children, so they carry the tag and layer too: the
            // cursor's ray is masked to the crust layer and checks for the gold tag.
            gold.Add("block").Tagged(ScrapeTags.Gold).OnLayer(ScrapeTags.CrustLayer).At(center)
                .With(new BoxCollider { Size = size });
        }
        gold.Add("shadow_mount").AddBlobShadow(1.4f, figure.Top);
        return gold;
    }

    // Each shape of the figure becomes a loose piece. Shapes that overlap push one another apart, so it bursts.
    static Node AddBroken(Scene scene, GoldFigure figure, Vector3 at)
    {
        var broken = scene.Add("gold_broken").At(at).Hidden();
        broken.Add("burst").At(0, figure.Top / 2, -0.6f).Scaled(1.6f).Add(new Particles
        {
            Style = Effects.Sparks(Shine, Palette.Cream, Palette.Coral) with { Burst = 18 },
            Order = Effects.Order,
        });
        for (int i = 0; i < figure.Shapes.Length; i++)
        {
            var shape = figure.Shapes[i];
            // A piece collides at 80% of its size but no thinner than 0.08: the knight's blade,
            // 0.05 deep, would come to 0.04 and gets 0.08.
            var piece = broken.Add("piece").At(shape.At).With(
                new Body { Mass = PieceMass },
                new BoxCollider { Size = Vector3.Max(shape.Size * 0.8f, new(0.08f)) });
            var look = piece.AddMesh(PieceMesh(figure, i), Dull);
            look.Gloss = 0.7f;
        }
        return broken;
    }

    /// <summary>
    /// Turn and stretch are baked into the mesh, while the position is left to the piece's node.
    /// The key needs the name as well as the index, since figures share indices; two figures of one
    /// name would share pieces.
    /// </summary>
    static Mesh PieceMesh(GoldFigure figure, int i) => Made.Get((figure.Name, i), () =>
        new MeshBuilder().Add(figure.Shapes[i].Mesh, Color.White, default, figure.Shapes[i].Turn, figure.Shapes[i].Scale).Build());
}
