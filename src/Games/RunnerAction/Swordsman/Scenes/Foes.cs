/*
 * Puts together an enemy from two figures dressed alike: the standing one that is seen, and a
 * switched-off copy that can fly to pieces. Build hangs both under one node, then hands the copy
 * to scr_xi_enemy, which shares that node with the trigger capsule. Because both figures get the
 * same colours and scale, the loose parts match the man they replace.
 */
namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>Builds an enemy on guard, and the loose body parts, hidden in him, that are all that is left once he is cut.</summary>
static class Foes
{
    const float Height = 1.7f;
    const float PartsMass = 12;

    static readonly Color Shirt = Palette.Violet.Darker(0.25f), Trousers = Palette.Ink;

    public static Node Build(Node under, Vector3 at, float facing)
    {
        var enemy = under.Add("enemy").At(at).Turned(0, facing, 0);
        enemy.AddBlobShadow(1.2f, Height);
        enemy.Add(Dressed(new Figure { Shirt = Shirt, Trousers = Trousers, Angry = true, Jointed = true }.Build("figure"))).Scaled(Height);

        var parts = Dressed(new Figure { Shirt = Shirt, Trousers = Trousers, Angry = true, Jointed = true, RagdollMass = PartsMass }
            .Build("bodyParts"));
        // With its joints disabled, nothing holds the copy's limbs to one another.
        foreach (var joint in parts.AllBelow<Joint>())
            joint.Enabled = false;
        parts.Add(new BurstApart());
        // Switched off before it is hung under the enemy, so it joins him inactive.
        parts.Active = false;
        enemy.Add(parts).Scaled(Height);

        return enemy.With(
            new CapsuleCollider { Radius = 0.5f, Height = Height + 0.1f, Center = new(0, Height / 2, 0), IsTrigger = true },
            new scr_xi_enemy { bodyParts = parts });
    }

    static Node Dressed(Node figure)
    {
        figure.Child(Figure.Skull).Add("band").At(0, 0.05f, 0).AddMesh(ArenaArt.Headband, Palette.Coral);
        return figure;
    }
}
