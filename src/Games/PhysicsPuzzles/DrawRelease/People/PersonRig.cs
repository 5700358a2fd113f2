namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>What both kinds of person do with their colliders and bodies: hold them still, and let them go.</summary>
static class PersonRig
{
    public const float MostDrift = 0.15f;

    /// <summary>The colliders and bodies of the person and of its active children, its own first.</summary>
    public static (List<Collider> Colliders, List<Body> Bodies) Collect(Node person)
    {
        var nodes = ActiveTree(person).ToList();
        return ([.. nodes.SelectMany(node => node.Components.OfType<Collider>())],
            [.. nodes.SelectMany(node => node.Components.OfType<Body>())]);
    }

    public static void Hold(List<Collider> colliders, List<Body> bodies)
    {
        foreach (var collider in colliders)
            collider.Enabled = false;
        foreach (var body in bodies)
            body.IsKinematic = true;
    }

    /// <summary>Stops the animator and hands every limb to the physics.</summary>
    public static void GoLimp(Node person, List<Collider> colliders, List<Body> bodies)
    {
        foreach (var animator in person.AllBelow<Animator>())
            animator.Enabled = false;
        foreach (var collider in colliders)
            collider.Enabled = true;
        foreach (var body in bodies)
        {
            if (body.Exists())
                body.IsKinematic = false;
        }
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

    public static bool HasDrifted(Node person, float startX, float startY) =>
        MathF.Abs(person.Position.X - startX) > MostDrift || MathF.Abs(person.Position.Y - startY) > MostDrift;

    public static void SetSpeed(Node person, float speed)
    {
        foreach (var animator in person.AllBelow<Animator>())
            animator.SetFloat("spd", speed);
    }

    static IEnumerable<Node> ActiveTree(Node node) =>
        node.Children.Where(child => child.Active).SelectMany(ActiveTree).Prepend(node);
}
