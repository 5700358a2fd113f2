using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>
/// Draws a game's scene: shadows, opaque meshes, the rest of the world from back to front, then the canvases.
/// Meshes are drawn into a layer of their own, whose edges are smoothed as it is laid over the backdrop, in the cells of
/// the view that meshes reach; whatever follows the last mesh is drawn straight into the frame.
/// </summary>
sealed class SceneRenderer
{
    const int FadeInFrames = 12;

    // Where meshes reach less of the view than this, the backdrop is painted into their layer first, which is copied
    // whole into the frame and smoothed where meshes are: that costs a pass of the gradient more, but spares laying the
    // layer over the backdrop in the rest of the view, which costs about twice as much.
    const float MostCoveredForCopying = 2f / 3;

    static readonly Look CanvasLook = new() { LightDirection = new(0.35f, -0.55f, 0.75f) };

    readonly Gpu gpu;
    readonly BackdropPainter backdrop;
    readonly MeshLayer layer;
    readonly MeshCells cells = new();
    readonly MeshPainter meshes;
    readonly ShadowMap shadows;
    readonly QuadBatch quads;
    readonly SpritePainter sprites;
    readonly LabelPainter labels;
    readonly LinePainter lines;
    readonly MeshBatches opaque = new();
    readonly BackToFront sorted = new();
    readonly CanvasItems canvases = new();
    readonly TwinPainter? twin;
    (Game? Game, int Load) shownScene;
    bool worldHasMeshes, twinDraws, twinFailureLogged;

    /// <param name="twin">A second thread that may draw part of a frame's opaque meshes.</param>
    public SceneRenderer(Gpu gpu, TwinPainter? twin = null)
    {
        (this.gpu, this.twin) = (gpu, twin);
        (backdrop, layer, meshes, shadows, quads) = (new(gpu), new(gpu), new(gpu), new(gpu), new(gpu));
        (sprites, labels, lines) = (new(quads, new()), new(quads), new(quads));
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Whether a sprite that grows waits for its larger picture, or is drawn from a smaller one meanwhile.</summary>
    public bool WaitsForPictures { get => sprites.WaitsForPictures; set => sprites.WaitsForPictures = value; }

    /// <summary>How many pictures were rasterised on the drawing thread while it waited, and in how many milliseconds.</summary>
    public (int Count, double Milliseconds) PicturesMadeOnTheSpot => sprites.MadeOnTheSpot;

    /// <summary>How many pictures were written into the shared texture after the frame had drawn from it.</summary>
    public int PicturesPlacedAfterDrawing => quads.SharedAtlas.WritesAfterDrawing;

    /// <summary>How many meshes and sprite pictures are being kept.</summary>
    public int CachedCount => meshes.Library.Count + sprites.Pictures.Count;

    /// <summary>Fills a framebuffer of this size, with the view in its middle.</summary>
    public void Draw(Game game, uint framebuffer, int width, int height)
    {
        var surface = new PixelRect(0, 0, width, height);
        var view = PixelRect.ViewWithin(width, height);
        var look = game.Scene.Look;
        bool newScene = shownScene != (game, game.Scene.LoadCount);
        shownScene = (game, game.Scene.LoadCount);
        BeginFrame(newScene);
        cells.Begin(view);
        canvases.Collect(game.Scene);
        var world = CollectWorld(game.Scene, view);
        // A shadowed frame keeps its meshes on this thread, which alone holds the shadow map.
        twinDraws = twin is not null && world is { } seen && worldHasMeshes && !shadows.HasCasters
            && twin.Start(opaque, seen, view, newScene);
        var flat = Viewpoint.OfCanvas(CanvasLook, view);
        PlacePictures(flat, world);
        bool layered = worldHasMeshes || canvases.LayersWithMeshes > 0;

        bool overBackdrop = false;
        if (layered)
        {
            CoverCanvasMeshes(flat);
            overBackdrop = cells.CoveredCount < cells.Count * MostCoveredForCopying;
            bool shadowed = shadows.Draw(meshes);
            layer.Begin(view, overBackdrop);
            if (overBackdrop)
                backdrop.Paint(look, new(0, 0, view.Width, view.Height));
            DrawWorld(world, shadowed, layer, game.Log);
            layer.MarkSprites(true);
            DrawCanvases(flat, 0, canvases.LayersWithMeshes);
        }

        gpu.DrawInto(framebuffer, surface);
        if (!layered || view != surface)
            backdrop.Paint(look, view);
        gpu.DrawInto(framebuffer, view);
        if (layered && overBackdrop)
        {
            layer.CopyInto(framebuffer, view);
            backdrop.Smooth(layer, cells, look, view);
        }
        else if (layered)
            backdrop.PaintBehind(layer, cells, look, view);
        else
            DrawWorld(world, shadowed: false, null, game.Log);
        DrawCanvases(flat, canvases.LayersWithMeshes, canvases.LayerCount);

        if (look.FadesIn && game.Time.FramesInScene < FadeInFrames)
            backdrop.Paint(look, view, 1 - (float)game.Time.FramesInScene / FadeInFrames);
        if (newScene)
            sprites.Foresee(game.Scene, (float)view.Width / Screen.Width);
    }

    // Writing into the shared texture after a draw has sampled it makes the frame wait for that draw, so every picture and
    // letter that the frame will draw goes into it first: a sprite seen larger than before, a new text's letters.
    void PlacePictures(in Viewpoint flat, in Viewpoint? world)
    {
        for (int layer = 0; layer < canvases.LayerCount; layer++)
        {
            foreach (ref readonly var item in canvases.Layer(layer))
            {
                if (item.Renderer is SpriteRenderer sprite)
                    sprites.Place(item, sprite, flat);
                else if (item.Renderer is Label label)
                    labels.Place(label);
            }
        }
        if (world is not { } seen)
            return;
        for (int i = 0; i < sorted.Count; i++)
        {
            ref readonly var item = ref sorted[i];
            if (item.Renderer is SpriteRenderer sprite)
                sprites.Place(item, sprite, seen);
            else if (item.Renderer is Particles particles)
                sprites.Place(particles, seen);
            else if (item.Renderer is Label label)
                labels.Place(label);
        }
    }

    void BeginFrame(bool newScene)
    {
        gpu.BeginCounting();
        meshes.Library.BeginFrame(newScene);
        sprites.Pictures.BeginFrame(newScene);
        quads.SharedAtlas.BeginFrame();
        sprites.PlaceMade();
        opaque.Clear();
        shadows.Clear();
        sorted.Clear();
        worldHasMeshes = false;
    }

    Viewpoint? CollectWorld(Scene scene, PixelRect view)
    {
        if (scene.FindCamera() is not { } camera)
            return null;
        var world = Viewpoint.Of(camera, scene.Look, view);
        shadows.Aim(camera, world);
        for (int i = 0; i < scene.Renderers.Count; i++)
        {
            var renderer = scene.Renderers[i];
            if (renderer.Node.FindAbove<Canvas>() is not null || DrawItem.Of(renderer) is not { Shows: true } item)
                continue;
            if (renderer is MeshRenderer mesh)
                CollectMesh(item, mesh, world);
            else
                sorted.Add(item, world.Depth(item.Matrix.Translation));
        }
        sorted.Sort();
        return world;
    }

    void CollectMesh(in DrawItem item, MeshRenderer renderer, in Viewpoint world)
    {
        var (center, radius) = MeshInstance.BoundingSphere(renderer.Mesh, item.Matrix);
        bool seen = world.Frustum.Touches(center, radius) && world.Clarity(center - world.Forward * radius) > 0;
        bool casts = renderer.CastsShadow && shadows.Catches(center, radius, item.Color.A);
        if (!seen && !casts)
            return;

        var mesh = meshes.MeshFor(renderer.Mesh, MeshPainter.PixelsAcross(world, center, radius));
        var instance = MeshInstance.Of(item, renderer);
        if (casts)
            shadows.Add(mesh, instance, center, radius);
        if (!seen)
            return;

        worldHasMeshes = true;
        Cover(world, renderer, item.Matrix);
        float depth = world.Depth(center);
        if (renderer.OnTop || MeshPainter.IsSeeThrough(mesh, item, renderer))
        {
            sorted.Add(item, depth);
            return;
        }
        MeshPainter.AddSlots(opaque, mesh, instance, renderer, radius, depth);
        if (renderer.DrawnOutline is { Width: > 0 } outline)
            opaque.Add(mesh.Hull, instance.AsOutline(outline), radius, depth);
    }

    void DrawWorld(in Viewpoint? viewpoint, bool shadowed, MeshLayer? into, Log log)
    {
        if (viewpoint is not { } world)
            return;
        quads.Begin(world);
        if (worldHasMeshes)
        {
            meshes.Begin(world, shadowed ? shadows : null);
            if (twinDraws)
            {
                // Laying the twin's picture in waits until the driver has filled everything sent before it, and a
                // software renderer fills nothing until it is flushed. So the larger meshes go first, and are filled
                // while this thread sets up the triangles of its part of the piles.
                meshes.DrawOpaque(opaque, part: BatchPart.Rest);
                gpu.Gl.Flush();
                meshes.DrawOpaque(opaque, part: BatchPart.Piles);
            }
            else
                meshes.DrawOpaque(opaque);
        }
        if (twinDraws)
        {
            twinDraws = false;
            if (twin!.MergeInto(gpu) is { } undone)
            {
                meshes.DrawOpaque(undone);
                if (!twinFailureLogged)
                    log.Warning($"The second drawing thread stopped, so one draws everything: {twin.Failure?.Message}");
                twinFailureLogged = true;
            }
        }
        into?.MarkSprites(true);
        for (int i = 0; i < sorted.Count; i++)
            Paint(sorted[i], world, inWorld: true);
        meshes.Flush();
        quads.Flush();
    }

    void DrawCanvases(in Viewpoint flat, int first, int end)
    {
        quads.Begin(flat);
        for (int layer = first; layer < end; layer++)
        {
            bool hasDepth = false;
            foreach (ref readonly var item in canvases.Layer(layer))
            {
                if (item.Renderer is MeshRenderer && !hasDepth)
                {
                    gpu.ClearDepth();
                    meshes.Begin(flat, null);
                    hasDepth = true;
                }
                Paint(item, flat, inWorld: false);
            }
            meshes.Flush();
        }
        quads.Flush();
    }

    void CoverCanvasMeshes(in Viewpoint flat)
    {
        for (int layer = 0; layer < canvases.LayersWithMeshes; layer++)
        {
            foreach (ref readonly var item in canvases.Layer(layer))
            {
                if (item.Renderer is MeshRenderer mesh)
                    Cover(flat, mesh, item.Matrix);
            }
        }
    }

    // Marks where a mesh's edges, its outline's included, are to be smoothed.
    void Cover(in Viewpoint viewpoint, MeshRenderer renderer, in Matrix4x4 matrix)
    {
        float outline = renderer.DrawnOutline.Width * viewpoint.Pixels.X / Screen.Width;
        cells.Cover(viewpoint, renderer.Mesh.Bounds, matrix, MathF.Max(outline, 0));
    }

    void Paint(in DrawItem item, in Viewpoint viewpoint, bool inWorld)
    {
        if (item.Renderer is MeshRenderer mesh)
        {
            quads.Flush();
            meshes.Queue(item, mesh, viewpoint, onTop: inWorld && mesh.OnTop);
            return;
        }

        meshes.Flush();
        quads.HiddenByMeshes = inWorld && worldHasMeshes && !item.Renderer.OnTop;
        switch (item.Renderer)
        {
            case SpriteRenderer sprite:
                sprites.Paint(item, sprite, viewpoint);
                break;
            case Particles particles:
                sprites.Paint(item, particles, viewpoint);
                break;
            case Label label:
                labels.Paint(item, label, viewpoint);
                break;
            case LineRenderer line:
                lines.Paint(item, line, viewpoint);
                break;
        }
    }
}
