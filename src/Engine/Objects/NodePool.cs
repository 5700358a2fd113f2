namespace PocketArcade.Engine;

/// <summary>
/// Hidden copies of a template, shown again in place of new ones, so that a game that makes and drops many things a
/// second allocates nothing for them. The 3D bodies of a hidden copy stay in the solver, parked, and take the copy's
/// new pose when it is shown. A shown copy's components get <c>OnEnable</c> but not <c>OnStart</c> again, so a
/// component that is reused sets itself up afresh in <c>OnEnable</c>.
/// </summary>
public sealed class NodePool(Template template)
{
    readonly Stack<Node> hidden = [];

    /// <summary>How many copies wait to be shown again.</summary>
    public int HiddenCount => hidden.Count;

    /// <summary>
    /// Makes hidden copies ahead, while a scene loads, so that play makes none. Their components are created and
    /// enabled now, and started when first shown.
    /// </summary>
    public void Prepare(Scene scene, int count)
    {
        for (int i = 0; i < count; i++)
            Hide(KeepBodies(scene.Spawn(template)));
    }

    /// <summary>Shows a hidden copy at a world pose, or makes a new one when none is left.</summary>
    public Node Show(Scene scene, Vector3 at, Quaternion rotation)
    {
        while (hidden.TryPop(out var node))
        {
            if (node.IsGone)
                continue;
            (node.Position, node.Rotation) = (at, rotation);
            node.Active = true;
            return node;
        }
        return KeepBodies(scene.Spawn(template, at, rotation));
    }

    /// <summary>Hides a copy until it is shown again. Hiding one that is hidden or gone does nothing.</summary>
    public void Hide(Node node)
    {
        if (!node.Active || node.IsGone)
            return;
        node.Active = false;
        hidden.Push(node);
    }

    static Node KeepBodies(Node copy)
    {
        foreach (var body in copy.AllBelow<BodyBase>())
            body.KeptWhenHidden = true;
        return copy;
    }
}
