namespace PocketArcade.CoinPegs;

/// <summary>A peg that is only for show, with the parts of both looks. It has no collider and no tag.</summary>
sealed class ShowPeg
{
    const float BaseRadius = 0.28f;
    const float Tilt = 12;

    static readonly Mesh BaseModel = Meshes.Extrude(Outlines.Regular(32, BaseRadius), 0.1f, bevel: 0.03f);

    /// <param name="order">The sorting order of the base. The bar and the label take the next two.</param>
    /// <param name="labelPlace">The local position that the owner will give the label. It is centred all the same.</param>
    public ShowPeg(string name, int order, Vector3 labelPlace = default)
    {
        Node = new Node(name);
        var marker = Node.Add("peg_marker");
        marker.AddMesh(PegArt.MarkerModel).Enabled = false;
        BaseMesh = marker.Add("base").At(0, 0, 0.2f).AddMesh(BaseModel);
        BaseSprite = marker.Add("baseSprite").Hidden().AddSprite(WinArt.PegBase, 2.2f * BaseRadius, order: order);

        var peg = marker.Add("peg").Turned(Tilt);
        BarMesh = peg.Add("bar").AddMesh(PegArt.BarModel);
        (BarMesh.OutlineWidth, BarMesh.OutlineColor) = (6, Palette.Ink);
        BarSprite = peg.Add("barSprite").Hidden().AddSprite(PegArt.Bar, PegArt.BarSize.X + 0.06f, order: order + 1);
        BarSprite.Node.Add("gloss").At(0, 0, -0.01f).AddSprite(WinArt.PegGloss, BarSprite.Size, order: order + 1);
        peg.Add("collider").At(new Vector3(0, 0.015f, -0.2f) - labelPlace)
            .Add("peg_txt").At(labelPlace).AddLabel("+1", 0.24f, maxWidth: 0.64f, order: order + 2).Heavy = false;
        peg.AddAnimator(Clip.Loop("rock", 2.4f).TurnZ([0, -8, 0]));

        // Idle, and here only for its colour tables.
        Node.Add(new scr_jb_peg
        {
            Enabled = false,
            colliderMesh = BarMesh.Node,
            baseMesh = BaseMesh.Node,
            newArtPegBase = BaseSprite.Node,
            pegSprite = BarSprite,
        });
    }

    public Node Node { get; }
    public MeshRenderer BarMesh { get; }
    public MeshRenderer BaseMesh { get; }
    public SpriteRenderer BarSprite { get; }
    public SpriteRenderer BaseSprite { get; }
}
