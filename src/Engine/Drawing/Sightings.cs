namespace PocketArcade.Engine;

/// <summary>
/// Tells components when a renderer on their node comes into some camera's view and when it leaves every one. Only
/// renderers on nodes that listen are judged, and only while some class listens at all, so it costs nothing otherwise.
/// </summary>
sealed class Sightings(Game game)
{
    readonly List<Renderer> seen = [];
    readonly List<Renderer> changed = [];
    readonly List<ViewVolume> views = [];

    /// <summary>Judges the world's renderers against the cameras as they stand at the end of the frame.</summary>
    public void Update()
    {
        if ((game.Scheduler.StepsInUse & Steps.Sightings) == 0 && seen.Count == 0)
            return;
        var scene = game.Scene;
        views.Clear();
        foreach (var camera in scene.Cameras)
            views.Add(new(camera.View * camera.Projection));

        for (int i = seen.Count - 1; i >= 0; i--)
        {
            if (!seen[i].IsRunning)
                changed.Add(seen[i]);
        }
        foreach (var renderer in scene.RendererList)
        {
            if (Listens(renderer.Node) && InView(renderer) != renderer.IsSeen && renderer.Node.FindAbove<Canvas>() is null)
                changed.Add(renderer);
        }

        // The callbacks may switch renderers, so the changes are all found before any is told.
        foreach (var renderer in changed)
        {
            renderer.IsSeen = !renderer.IsSeen;
            if (renderer.IsSeen)
                seen.Add(renderer);
            else
                seen.Remove(renderer);
            Tell(renderer.Node, renderer.IsSeen);
        }
        changed.Clear();
    }

    bool InView(Renderer renderer)
    {
        if (!renderer.FindSphere(out var center, out float radius))
            return false;
        foreach (var view in views)
        {
            if (view.Touches(center, radius))
                return true;
        }
        return false;
    }

    static bool Listens(Node node)
    {
        foreach (var component in node.Components)
        {
            if ((component.Steps & Steps.Sightings) != 0 && component.IsRunning)
                return true;
        }
        return false;
    }

    void Tell(Node node, bool visible)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if ((component.Steps & Steps.Sightings) == 0 || !component.IsRunning || !component.Started)
                continue;
            game.Scheduler.Call(component, visible ? static c => c.OnBecameVisible() : static c => c.OnBecameInvisible());
        }
    }
}
