namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// What both kinds of person do with their colliders and bodies. The limbs are the figure's, held and let go by its
/// <see cref="RagdollRig"/>; the person's own box and body, when it has them, carry it while it stands.
/// </summary>
static class PersonRig
{
    public const float MostDrift = 0.15f;

    public static RagdollRig LimbsOf(Node person) => person.Child(Tags.Outfit).Get<RagdollRig>();

    /// <summary>The colliders and bodies of the person and of its limbs, its own first.</summary>
    public static (List<Collider> Colliders, List<Body> Bodies) Collect(Node person, RagdollRig limbs) =>
        ([.. person.Components.OfType<Collider>(), .. limbs.Colliders],
            [.. person.Components.OfType<Body>(), .. limbs.Bodies]);

    /// <summary>Holds the limbs in their pose, and the person's own box and body with them.</summary>
    public static void Hold(Node person, RagdollRig limbs)
    {
        limbs.Hold();
        SetOwn(person, live: false);
    }

    /// <summary>Stops the animator and hands every limb, and the person's own box and body, to the physics.</summary>
    public static void GoLimp(Node person, RagdollRig limbs)
    {
        limbs.GoLimp();
        SetOwn(person, live: true);
    }

    /// <summary>Takes away the box that carried the person while it stood, so that only the limbs move.</summary>
    public static void DropRoot(Node person, List<Body> bodies)
    {
        if (person.Find<BoxCollider>() is { } box)
            box.Enabled = false;
        if (person.Find<Body>() is { } own)
        {
            bodies.Remove(own);
            own.Remove();
        }
    }

    /// <summary>Switches the person's own box and body on, or off where they are.</summary>
    static void SetOwn(Node person, bool live)
    {
        foreach (var collider in person.Components.OfType<Collider>())
            collider.Enabled = live;
        if (person.Find<Body>() is { } own)
            own.IsKinematic = !live;
    }

    public static bool HasDrifted(Node person, float startX, float startY) =>
        MathF.Abs(person.Position.X - startX) > MostDrift || MathF.Abs(person.Position.Y - startY) > MostDrift;

    public static void SetSpeed(Node person, float speed)
    {
        foreach (var animator in person.AllBelow<Animator>())
            animator.SetFloat("spd", speed);
    }
}
