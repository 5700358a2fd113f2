using System.Collections.Immutable;

namespace PocketArcade.Engine;

/// <summary>The objects in play. A game has one scene object, whose contents each load replaces.</summary>
public sealed class Scene
{
    readonly Copier copier = new();
    int? requested;

    internal Scene(Game game) => Game = game;

    public Game Game { get; }

    /// <summary>The build index: the scene's place in the game's list.</summary>
    public int Index { get; private set; } = -1;

    public string Name { get; private set; } = "";

    /// <summary>How many scenes have been opened, reloads included.</summary>
    public int LoadCount { get; private set; }

    public Look Look { get; set; } = new();

    /// <summary>The camera that draws the world. Throws when none is running.</summary>
    public Camera Camera => FindCamera() ?? throw new MissingPartException($"Scene {Name} has no camera.");

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>Every running renderer, canvas ones included, in no set order.</summary>
    public IReadOnlyList<Renderer> Renderers => RendererList;

    /// <summary>The running canvases, from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => CanvasList;

    internal List<Node> RootList { get; } = [];
    internal List<Renderer> RendererList { get; } = [];
    internal List<Canvas> CanvasList { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal int RunningOutlines { get; set; }
    internal SceneIndex Listing { get; } = new();

    /// <summary>The camera that was enabled last, if any.</summary>
    public Camera? FindCamera() => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>Adds an empty root object and returns it.</summary>
    public Node Add(string name) => Add(new Node(name));

    /// <summary>
    /// Adds a loose object tree and returns it. In a scene builder, creation steps wait until the builder is done.
    /// </summary>
    public Node Add(Node root)
    {
        if (root.Game is not null || root.Parent is not null)
            throw new InvalidOperationException($"\"{root.Path}\" is already placed.");
        RootList.Add(root);
        root.Join(Game);
        return root;
    }

    /// <summary>Makes an object from a template, at a world pose if one is given. Creation runs now and start later.</summary>
    public Node Spawn(Template template, Vector3? at = null, Quaternion? rotation = null, Node? parent = null)
    {
        var node = template();
        node.Name += "(Clone)";
        return Place(node, at, rotation, parent);
    }

    /// <summary>Makes a deep copy of an object. Public values carry over; private state and velocity do not.</summary>
    public Node Copy(Node source, Vector3? at = null, Quaternion? rotation = null, Node? parent = null) =>
        Place(copier.Copy(source), at, rotation, parent);

    /// <summary>The first active object with a tag. Throws when there is none.</summary>
    public Node Tagged(string tag) => FindTagged(tag) ?? throw new MissingPartException($"No active object is tagged \"{tag}\".");

    public Node? FindTagged(string tag) => Listing.ByTag.First(tag);

    /// <summary>
    /// The active objects with a tag, in creation order. A snapshot that costs nothing while the set is unchanged.
    /// </summary>
    public ImmutableArray<Node> AllTagged(string tag) => Listing.ByTag.All(tag);

    public int CountTagged(string tag) => Listing.ByTag.Count(tag);

    /// <summary>The first active object with a name. Throws when there is none.</summary>
    public Node Named(string name) => FindNamed(name) ?? throw new MissingPartException($"No active object is named \"{name}\".");

    public Node? FindNamed(string name) => Listing.ByName.First(name);

    /// <summary>The first component of a type on an active object. Throws when there is none.</summary>
    public T Get<T>() where T : Component =>
        Find<T>() ?? throw new MissingPartException($"No active object has a {typeof(T).Name}.");

    public T? Find<T>() where T : Component => All<T>() is [var first, ..] ? first : null;

    /// <summary>
    /// The components of a type on active objects, in creation order. A snapshot, like <see cref="AllTagged"/>.
    /// </summary>
    public ImmutableArray<T> All<T>() where T : Component => Listing.OfType<T>(RootList);

    /// <summary>Opens a scene at the end of the frame. Of several requests the last holds.</summary>
    public void Load(int index) => requested = index >= 0 && index < Game.Definition.Scenes.Count
        ? index
        : throw new MissingPartException($"{Game.Definition.Name} has no scene {index}.");

    public void Load(string name) => Load(Game.Definition.IndexOf(name) is var index and >= 0
        ? index
        : throw new MissingPartException($"{Game.Definition.Name} has no scene \"{name}\"."));

    public void Reload() => Load(Index);

    internal int? TakeRequest()
    {
        int? request = requested;
        requested = null;
        return request;
    }

    internal void Clear()
    {
        while (RootList.FindLast(static root => !root.Kept) is { } root)
            root.DestroyNow();
        Listing.DropUnused();
    }

    internal void Build(int index)
    {
        var entry = Game.Definition.Scenes[index];
        (Index, Name, Look) = (index, entry.Name, new Look());
        LoadCount++;
        entry.Build(this);
    }

    Node Place(Node node, Vector3? at, Quaternion? rotation, Node? parent)
    {
        if (at is { } position)
            node.LocalPosition = parent?.ToLocal(position) ?? position;
        if (rotation is { } turn)
            node.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
        return parent is null ? Add(node) : parent.Add(node);
    }
}
