namespace PocketArcade.Engine;

/// <summary>A scene's backdrop, light and fog.</summary>
public sealed record Look
{
    /// <summary>The backdrop is a vertical gradient, which also fills the window beside the view.</summary>
    public Color BackdropTop { get; init; } = Color.Hex(0x45B8FF);

    public Color BackdropBottom { get; init; } = Color.Hex(0x8B6CF6);

    /// <summary>The way the key light travels.</summary>
    public Vector3 LightDirection { get; init; } = new(0.35f, -0.8f, 0.5f);

    public Color Light { get; init; } = new(0.5f, 0.48f, 0.43f);

    /// <summary>The ambient light on faces that look up.</summary>
    public Color SkyAmbient { get; init; } = new(0.68f, 0.69f, 0.76f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color GroundAmbient { get; init; } = new(0.5f, 0.45f, 0.58f);

    /// <summary>How far from the camera meshes cast shadows; 0 for no shadows, which is cheaper.</summary>
    public float ShadowDistance { get; init; }

    /// <summary>Whether a new scene fades in from its backdrop; off for one that opens behind a curtain of its own.</summary>
    public bool FadesIn { get; init; } = true;

    /// <summary>The distances between which things fade into the backdrop; none when the end is 0.</summary>
    public (float Start, float End) Fog { get; init; }
}
