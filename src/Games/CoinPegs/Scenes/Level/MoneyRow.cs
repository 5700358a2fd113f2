/*
 * Lays out three plates under the given root, which it also moves to Layout.MoneyY. Hud builds one
 * row for each look, and the flag newArt only changes how a plate is drawn. The values start
 * empty; other code fills them through the exposed labels.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The plates under the holder: the last payout, the money and the best payout.</summary>
sealed class MoneyRow
{
    public const float SideX = 2.3f;

    /// <summary>
    /// With these widths the middle plate ends at 1.275 and a side plate begins at 2.3 - 0.875 =
    /// 1.425, which leaves a gap of 0.15.
    /// </summary>
    const float SideWidth = 1.75f, MiddleWidth = 2.55f, Height = 0.8f;

    readonly bool newArt;

    public MoneyRow(Node root, bool newArt)
    {
        // AddPlate reads both newArt and Root, so they must be set before the first plate is
        // added.
        this.newArt = newArt;
        Root = root.At(0, Layout.MoneyY, -0.5f);
        (Last, LastCaption) = AddSide("LAST", -SideX);
        (Best, BestCaption) = AddSide("BEST", SideX);
        // The value label sits directly on its plate, so its parent is there and is the plate
        // itself. The glow clips thus scale the caption and the value along with it.
        BestPlate = Best.Node.Parent!;
        BestPlate.AddAnimator(Glow("recBlinkGlow"), Glow("bestRec_endless"));

        var middle = AddPlate("total", 0, MiddleWidth);
        middle.Add("coin").At(-0.88f, 0, -0.3f).AddSprite(Icons.Coin, 0.66f, order: Orders.Hud + 1);
        // At its widest, 1.65, the value starts at 0.3 - 0.825 = -0.525, just right of the coin,
        // which ends at -0.88 + 0.33 = -0.55.
        Total = middle.Add("value").At(0.3f, 0, -0.3f).AddLabel("", 0.54f, Palette.Gold, maxWidth: 1.65f, order: Orders.Hud + 1);
        Total.Node.AddAnimator(
            Clips.Bob("newArt_totalMoney_positiveBob", peak: 1.35f),
            Clips.Bob("totalMoney_negativeBob", peak: 0.75f).Tint(Palette.Coral, [1, 1, 0]));
    }

    public Node Root { get; }
    public Label Total { get; }
    public Label Last { get; }
    public Label Best { get; }
    public Node LastCaption { get; }
    public Node BestCaption { get; }
    public Node BestPlate { get; }

    static Clip Glow(string name) => Clip.Once(name, 0.8f).Scale([1, 1.15f, 1, 1.08f, 1]).Tint(Palette.Gold, [0, 1, 0.2f, 1, 0]);

    (Label Value, Node Caption) AddSide(string caption, float x)
    {
        var plate = AddPlate(caption, x, SideWidth);
        var value = plate.Add("value").At(0, -0.13f, -0.3f)
            .AddLabel("", 0.36f, maxWidth: SideWidth - 0.2f, order: Orders.Hud + 1);
        var title = plate.Add("caption").At(0, 0.2f, -0.3f);
        title.AddLabel(caption, 0.22f, Palette.Sky.Lighter(0.55f), order: Orders.Hud + 1);
        return (value, title);
    }

    Node AddPlate(string name, float x, float width)
    {
        var plate = Root.Add(name).At(x, 0);
        if (newArt)
            plate.AddSprite(HudArt.Plate(width, Height), width, Palette.Ink.WithAlpha(0.6f), Orders.Hud);
        else
            plate.AddMesh(HudArt.Slab(width, Height), Palette.Ink.Lighter(0.12f));
        return plate;
    }
}
