namespace PocketArcade.Kit;

/// <summary>
/// A rope of short stiff links, each a small body jointed to the one above and tethered to the head, so that a weight
/// does not stretch it, hanging down from its origin:
/// <c>var rope = scene.Add(new Rope { Length = 3 }.Build("rope")).At(0, 5).Node</c>. Its head is held where it starts,
/// and its tail is free, until <see cref="Tie(Node, Body?)"/> ties either end to a body or a node.
/// Keep the rope at the top of the tree: a body carried by a moving parent would be dragged, not pulled.
/// </summary>
public sealed record Rope
{
    public const string HeadName = "link0";

    /// <summary>The tail's end: a bead below the last link, touching nothing, where the tail is tied.</summary>
    public const string TailName = "knot";

    static readonly Memo<Mesh> Made = new();

    public int Links { get; init; } = 10;
    public float Length { get; init; } = 2;
    public float Thickness { get; init; } = 0.05f;

    /// <summary>The mass of the whole rope.</summary>
    public float Mass { get; init; } = 0.5f;

    public Color Color { get; init; } = Palette.Gold.Darker(0.3f);

    /// <summary>How far each joint may bend, in degrees.</summary>
    public float Bend { get; init; } = 80;

    /// <summary>The link at the head, which hangs from the rope's origin.</summary>
    public static Node Head(Node rope) => rope.Child(HeadName);

    /// <summary>The bead at the tail's end.</summary>
    public static Node Tail(Node rope) => rope.Child(TailName);

    public Node Build(string name)
    {
        int links = Math.Max(Links, 1);
        float spacing = Length / links, mass = Mass / (links + 1);
        var rope = new Node(name);
        Body? above = null, head = null;
        for (int i = 0; i <= links; i++)
        {
            var link = rope.Add(i < links ? $"link{i}" : TailName).At(0, -spacing * i);
            var body = link.Add(new Body { Mass = mass, Damping = 0.1f, AngularDamping = 1, Group = rope });
            if (i < links)
            {
                link.With(new CapsuleCollider { Radius = Thickness, Height = spacing + Thickness, Center = new(0, -spacing / 2, 0) })
                    .AddMesh(LinkMesh(spacing), Color);
            }
            else
            {
                link.AddMesh(Meshes.Sphere(Thickness * 1.3f, 6), Color);
            }
            link.Add(new Joint { Other = above, Swing = i == 0 ? 180 : Bend, Twist = 180 });
            if (head is not null)
                link.Add(new Tether { Other = head });
            (above, head) = (body, head ?? body);
        }
        return rope;
    }

    /// <summary>
    /// Ties an end of the rope to a body, or holds it in the world where it is when <paramref name="to"/> is null.
    /// A body of no group joins the rope's, so that the rope does not knock what hangs on it.
    /// </summary>
    /// <param name="end">The rope's <see cref="Head"/> or <see cref="Tail"/>.</param>
    public static void Tie(Node end, Body? to)
    {
        Untie(end);
        if (to is not null)
            to.Group ??= end.Parent;
        end.Add(new Joint { Other = to, Swing = 180, Twist = 180 });
    }

    /// <summary>
    /// Ties an end of the rope to a node: to its body if it has one, or else to a kinematic handle that the node carries.
    /// </summary>
    public static void Tie(Node end, Node holder)
    {
        var body = holder.FindAbove<Body>();
        if (body is null)
        {
            body = holder.Add("rope handle").With(new Body { IsKinematic = true }).Get<Body>();
            body.Node.Position = end.Position;
        }
        Tie(end, body);
    }

    /// <summary>Lets an end of the rope go.</summary>
    public static void Untie(Node end)
    {
        var rope = end.Parent;
        foreach (var joint in end.Components.OfType<Joint>().ToList())
        {
            if (joint.Other is null || joint.Other.Node.Parent != rope)
                joint.Remove();
        }
    }

    // Each link's ends reach into its neighbours', so that a bend shows no gap.
    Mesh LinkMesh(float spacing) => Made.Get((spacing, Thickness), () => new MeshBuilder()
        .Add(Meshes.Capsule(Thickness, spacing + Thickness * 2.5f, 6), Color.White, new(0, -spacing / 2, 0))
        .Build());
}
