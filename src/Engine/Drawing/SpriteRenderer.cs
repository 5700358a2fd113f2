namespace PocketArcade.Engine;

/// <summary>Which part of a sprite shows while its fill is below 1.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Ring,
}

/// <summary>
/// Draws a sprite, unlit and two-sided, centred on the node in its x-y plane. It serves the world and the canvas.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public required Sprite? Sprite { get; set; }

    /// <summary>The width and height in the node's own units.</summary>
    public required Vector2 Size { get; set; }

    /// <summary>How much of the sprite shows, 0..1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Turns the sprite to face the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Adds the sprite's light to what is behind it, for glows.</summary>
    public bool Additive { get; set; }

    // A sprite that turns to the camera may show any side, so its sphere holds every turn.
    internal override bool FindSphere(out Vector3 center, out float radius) => FacesCamera
        ? SphereAround(Vector3.Zero, new(Size.Length() / 2), out center, out radius)
        : SphereAround(Vector3.Zero, (Size / 2).WithZ(0), out center, out radius);
}
