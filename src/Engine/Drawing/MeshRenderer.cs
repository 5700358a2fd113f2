namespace PocketArcade.Engine;

/// <summary>Draws a lit mesh. Renderers of the same mesh are drawn together, each with its own material values.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>Light of its own, added after shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of the highlight and rim: 0 is matt, 1 is wet.</summary>
    public float Gloss { get; set; } = 0.5f;

    /// <summary>Shows the plain colour, with no light or shadow.</summary>
    public bool Unlit { get; set; }

    /// <summary>Turn it off for floors and for small things that come in hundreds.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The width in screen pixels of a line around the silhouette; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;
}
