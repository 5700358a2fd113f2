namespace PocketArcade.Desktop;

/// <summary>How one pass sees space: through a camera, or flat on for a canvas.</summary>
readonly struct Viewpoint
{
    const float CanvasDepth = 4000;
    const float NearestDepth = 0.05f;

    // The engine's projections give depth in 0..1, and OpenGL wants -1..1.
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly Matrix4x4 view;

    Viewpoint(Matrix4x4 view, Matrix4x4 projection, Look look, PixelRect area)
    {
        (this.view, Look) = (view, look);
        ToClip = view * projection * ToGlDepth;
        Frustum = new(view * projection);
        Pixels = new(area.Width, area.Height);
        Matrix4x4.Invert(view, out var pose);
        Pose = pose;
        Eye = projection.M34 == 0 ? new(-Forward, 0) : new(pose.Translation, 1);
    }

    public Look Look { get; }
    public Matrix4x4 ToClip { get; }
    public ViewVolume Frustum { get; }

    /// <summary>The viewer's own space to the world.</summary>
    public Matrix4x4 Pose { get; }

    /// <summary>The viewer's position or, with a w of 0, the direction towards a viewer who is infinitely far away.</summary>
    public Vector4 Eye { get; }

    /// <summary>The size of the view in device pixels.</summary>
    public Vector2 Pixels { get; }

    public Vector3 Right => Pose.X.AsVector3();
    public Vector3 Up => Pose.Y.AsVector3();
    public Vector3 Forward => Pose.Z.AsVector3();

    /// <summary>Its dot product with a point is that point's depth.</summary>
    public Vector4 DepthPlane => new(view.M13, view.M23, view.M33, view.M43);

    /// <summary>Depth times x, plus y, is how far a thing has faded into the backdrop.</summary>
    public Vector2 FogRamp => Look.Fog.End > 0
        ? new Vector2(1, -Look.Fog.Start) / MathF.Max(Look.Fog.End - Look.Fog.Start, 0.001f)
        : Vector2.Zero;

    public static Viewpoint Of(Camera camera, Look look, PixelRect area) => new(camera.View, camera.Projection, look, area);

    public static Viewpoint OfCanvas(Look look, PixelRect area) => new(
        Matrix4x4.CreateTranslation(-Screen.Center.WithZ(0)),
        Matrix4x4.CreateOrthographicLeftHanded(Screen.Width, Screen.Height, -CanvasDepth, CanvasDepth),
        look,
        area);

    public float Depth(Vector3 point) => Vector4.Dot(DepthPlane, new(point, 1));

    public Vector3 TowardsEye(Vector3 point) => Eye.AsVector3() - point * Eye.W;

    /// <summary>How much of a thing at this point shows through the fog, 0..1.</summary>
    public float Clarity(Vector3 point) => Look.Fog.End > 0 ? 1 - Maths.Clamp01(Depth(point) * FogRamp.X + FogRamp.Y) : 1;

    /// <summary>How many device pixels a vector at a point spans.</summary>
    public float PixelsAlong(Vector3 point, Vector3 vector)
    {
        var at = Vector4.Transform(new Vector4(point, 1), ToClip);
        var step = Vector4.Transform(new Vector4(vector, 0), ToClip);
        float w = MathF.Max(at.W, NearestDepth);
        return ((step.AsVector2() - at.AsVector2() * (step.W / w)) / w * Pixels / 2).Length();
    }

    /// <summary>The axes of a flat thing: its node's own, or the viewer's at the node's scale.</summary>
    public Sheet SheetOf(in Matrix4x4 matrix, bool facesViewer) => facesViewer
        ? new(matrix.Translation, Right * matrix.X.Length(), Up * matrix.Y.Length())
        : new(matrix.Translation, matrix.X.AsVector3(), matrix.Y.AsVector3());
}
