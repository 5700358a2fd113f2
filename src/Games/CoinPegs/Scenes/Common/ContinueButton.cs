/*
 * Assembles a box mesh with an outline for the old look and a hidden sprite for the new one, under
 * a single caption, and gives the parts to a look manager. The root node holds the collider, and
 * everything visible hangs below the face.
 */
namespace PocketArcade.CoinPegs;

/// <summary>A wide button in the world, with the parts of both looks. Its owner adds what a tap does.</summary>
sealed class ContinueButton
{
    const float PixelsPerUnit = 150;
    /// <summary>
    /// The outline is larger than the face by this much in all, so 0.07 shows on each side.
    /// </summary>
    const float Rim = 0.14f;

    static readonly Clip Leap = Clip.Once("continueBtn_endless", 0.7f).Scale([1, 0.85f, 1.25f, 1]).TurnZ([0, 5, -5, 3, 0]);

    public ContinueButton(string name, string caption, Vector2 size, Color color, int order)
    {
        Node = new Node(name);
        Collider = Node.Add(new BoxCollider { Size = size.WithZ(0.2f), IsTrigger = true });
        Face = Node.Add("colorRec").AddMesh(Meshes.Box(size.X - Rim, size.Y - Rim, 0.3f, bevel: 0.15f), color);
        // These clips move the face and not the root, so the tap area keeps its size during a
        // press, and owners can put an animator of their own on the root.
        Face.Node.AddAnimator(Clips.Press("continueBtn"), Leap);
        Outline = Face.Node.Add("outline").At(0, 0, 0.2f).AddMesh(Meshes.Box(size.X, size.Y, 0.4f, bevel: 0.2f), Palette.Cream);

        // The sprite and the caption are below the face's node. Hide the old face through its
        // renderer, since deactivating the node would take them with it.
        var front = Face.Node.Add("front").At(0, 0, -0.2f);
        var pixels = size * PixelsPerUnit;
        Sprite = front.Add("sprite").Hidden().AddSprite(Sprites.Button(pixels.X, pixels.Y, color), size, order: order);
        Caption = front.Add("caption").At(0, size.Y * 0.04f)
            .AddLabel(caption, size.Y * 0.44f, maxWidth: size.X * 0.85f, order: order + 1);
        Caption.Heavy = false;
        Node.Add(new ContinueButtonLookManager_ZV
        {
            newContinueButtonSprite = Sprite.Node,
            oldColorRec = Face,
            oldOutline = Outline,
        });
    }

    public Node Node { get; }
    public BoxCollider Collider { get; }
    public MeshRenderer Face { get; }
    public MeshRenderer Outline { get; }
    public SpriteRenderer Sprite { get; }
    public Label Caption { get; }
}
