namespace PocketArcade.Engine;

/// <summary>
/// A scene object: a name, a tag, a transform, children and components.
/// A new node is loose, and nothing on it runs until it joins a scene.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name
    {
        get;
        set
        {
            Listing?.ByName.Move(this, field, value);
            field = value;
        }
    } = name;

    public string Tag
    {
        get;
        set
        {
            Listing?.ByTag.Move(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>The physics layer, 0..31, for ray masks and the layer matrix. A change applies from the next step.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 31u, nameof(Layer));
            field = value;
            for (var part = FirstPart; part is not null; part = part.NextOnNode)
                part.LayerChanged();
        }
    }

    /// <summary>The node's own switch. It runs only while every node above it is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in a scene and active, with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether the node has been destroyed. See also <see cref="NodeExtensions.Exists(Node?)"/>.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Set on a root node, it lives on across scene loads.</summary>
    public bool Kept { get; set; }

    /// <summary>Fades everything drawn at or below this node.</summary>
    public float Opacity { get; set; } = 1;

    public Node? Parent { get; private set; }
    public ListView<Node> Children => new(children);
    public ListView<Component> Components => new(components);
    public Node Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place in the game's creation order.</summary>
    public long Id { get; private set; }

    internal Game? Game { get; private set; }

    SceneIndex? Listing => IsLive ? Game!.Scene.Listing : null;

    /// <summary>Adds an empty child and returns it.</summary>
    public Node Add(string childName) => Add(new Node(childName));

    /// <summary>Adds a loose node as a child, keeping its local pose, and returns it.</summary>
    public Node Add(Node child)
    {
        if (child.Game is not null || child.Parent is not null)
            throw new InvalidOperationException($"\"{child.Path}\" is already placed; move it with SetParent.");
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        if (Game is not null && !IsGone)
            child.Join(Game);
        return child;
    }

    /// <summary>Adds a component and returns it. On a live node its creation and enable steps run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (Game is not null)
        {
            component.Id = Game.NextId();
            Listing?.Set(component, live: true);
            Game.Scheduler.Refresh(component);
        }
        return component;
    }

    /// <summary>Moves the node under another, or to the top for null. By default it keeps its world pose and scale.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent is not null && (parent.IsWithin(this) || parent.Game != Game))
            throw new InvalidOperationException($"\"{Path}\" cannot go under \"{parent.Path}\".");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
        RegroupColliders();
    }

    /// <summary>Makes this the last of its siblings, which a canvas draws on top.</summary>
    public void BringToFront()
    {
        if (Siblings is { } siblings && siblings.Remove(this))
            siblings.Add(this);
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "model/head", active or not. Throws when there is none.</summary>
    public Node Child(string path) => FindChild(path) ?? throw new MissingPartException($"\"{Path}\" has no child \"{path}\".");

    public Node? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This node and everything below it, parents first, active or not.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The node's first component of a type. Throws when there is none.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new MissingPartException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this node and below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>Removes the node and its children at the end of the frame, or of a later one. Twice is harmless.</summary>
    public void Destroy(float afterSeconds = 0) => Game?.Scheduler.Doom(this, afterSeconds);

    public override string ToString() => Path;

    List<Node>? Siblings => Parent?.children ?? Game?.Scene.RootList;

    internal void Join(Game game)
    {
        Number(game);
        RefreshActivity();
    }

    internal void Forget(Component component)
    {
        Listing?.Set(component, live: false);
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        Active = false;
        Siblings?.Remove(this);
        MarkGone();
    }

    void MarkGone()
    {
        IsGone = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Finish();
        for (int i = 0; i < children.Count; i++)
            children[i].MarkGone();
    }

    void Number(Game game)
    {
        Game = game;
        Id = game.NextId();
        foreach (var component in components)
            component.Id = game.NextId();
        foreach (var child in children)
            child.Number(game);
    }

    // The whole tree changes state before any step runs, so that a creation step can find its neighbours.
    void RefreshActivity()
    {
        if (Game is null)
            return;
        int batch = Game.Scheduler.BeginBatch();
        SpreadActivity(Parent?.IsLive ?? true);
        Game.Scheduler.EndBatch(batch);
    }

    void SpreadActivity(bool parentLive)
    {
        bool live = parentLive && Active && !IsGone;
        if (live == IsLive)
            return;
        IsLive = live;
        Game!.Scene.Listing.Set(this, live);
        foreach (var component in components)
            Game.Scheduler.AddToBatch(component);
        foreach (var child in children)
            child.SpreadActivity(live);
    }

    /// <summary>Makes the colliders at and below this node look for their body again.</summary>
    internal void RegroupColliders()
    {
        foreach (var component in components)
            (component as PhysicsPart)?.Invalidate();
        foreach (var child in children)
            child.RegroupColliders();
    }
}
