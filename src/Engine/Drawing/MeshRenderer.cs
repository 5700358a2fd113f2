namespace PocketArcade.Engine;

/// <summary>Draws a lit mesh. Renderers of the same mesh are drawn together, each with its own material values.</summary>
public sealed class MeshRenderer : Renderer
{
    Color[] materials = [];

    public required Mesh Mesh { get; set; }

    /// <summary>
    /// The colour of each slot of the mesh, one entry a slot, white unless set. Each multiplies its slot's vertex colours
    /// and <see cref="Renderer.Color"/>; an alpha below 1 makes that slot see-through. The array is this renderer's own,
    /// so write its entries in place: <c>renderer.Materials[1] = Color.Grey</c>. Setting it copies what is given.
    /// </summary>
    public Color[] Materials
    {
        get
        {
            if (materials.Length != Mesh.SlotCount)
            {
                var given = materials;
                materials = new Color[Mesh.SlotCount];
                for (int i = 0; i < materials.Length; i++)
                    materials[i] = i < given.Length ? given[i] : Color.White;
            }
            return materials;
        }
        set => materials = [.. value];
    }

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

    internal override bool FindSphere(out Vector3 center, out float radius) =>
        SphereAround(Mesh.Bounds.Center, Mesh.Bounds.Size / 2, out center, out radius);

    /// <summary>The outline as drawn: its own, or else that of the nearest enabled <see cref="ModelOutline"/> above.</summary>
    public (float Width, Color Color) DrawnOutline => OutlineWidth > 0 || ModelOutline.Above(Node) is not { } outline
        ? (OutlineWidth, OutlineColor)
        : (outline.Width, outline.Color);
}
