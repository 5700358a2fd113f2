namespace PocketArcade.Kit;

/// <summary>Switches a rigged <see cref="Figure"/> between animation and physics.</summary>
public static class Ragdoll
{
    /// <summary>Stops the figure's animation and lets its limbs fall.</summary>
    public static void GoLimp(Node figure)
    {
        figure.Get<Animator>().Enabled = false;
        SetLimp(figure, true);
    }

    /// <summary>Leaves the limbs where they lie, touching nothing.</summary>
    public static void Freeze(Node figure) => SetLimp(figure, false);

    static void SetLimp(Node figure, bool limp)
    {
        foreach (var limb in figure.AllBelow<Body>().Where(body => body.Group == figure))
        {
            limb.IsKinematic = !limp;
            limb.Get<Collider>().Enabled = limp;
        }
    }
}
