/*
 * Lays out the info area of the bows tab and exposes the parts that change. The text labels start
 * empty and the arrows have no handlers: BowsTab passes the labels, lock, bar and tinted renderers
 * to the bow menu component and connects the arrows' clicks to it.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The name, figures and description of the bow on the tower, with arrows to step through the bows.</summary>
sealed class BowInfoPanel
{
    public BowInfoPanel(Node tab)
    {
        var ribbon = tab.Add("ribbon").At(0, 765).AddSprite(Sprites.Button(520, 108, Color.White));
        Name = ribbon.Node.Add("obj_info_turretName").At(0, 5).AddLabel("", 58, maxWidth: 440);
        Lock = tab.Add("group_info_lock").At(-245, MenuBackdrop.BowHeight + 20).AddSprite(Icons.Lock, 130).Node.AddPopIn().Node;
        Previous = AddArrow(tab, "btn_prev_bow", side: -1);
        Next = AddArrow(tab, "btn_next_bow", side: 1);

        var rim = tab.Add("info_BAR").At(0, 206).AddSprite(Sprites.Rounded(1030, 164, 44));
        // 16 pixels smaller each way than the rim, which leaves an 8-pixel border showing around
        // it.
        rim.Node.Add("plate").AddSprite(Sprites.Rounded(1014, 148, 37), color: Palette.Ink);
        Bar = rim.Node.Add(new scr_tw_UI_shake());
        GoldCost = AddFigure(rim.Node, "Cost", Icons.Coin, x: -440, valueAt: 134);
        Range = AddFigure(rim.Node, "Range", MenuArt.Target, x: -150, valueAt: 164);
        Damage = AddFigure(rim.Node, "Damage", MenuArt.Dart, x: 170, valueAt: 194);
        Description = rim.Node.Add("obj_info_description").At(0, -38).AddLabel("", 40, maxWidth: 960);
        // The plate is left out, so recolouring these changes the ribbon and the border while the
        // dark ground behind the text stays.
        Tinted = [ribbon, rim];
    }

    public Label Name { get; }
    public Label GoldCost { get; }
    public Label Range { get; }
    public Label Damage { get; }
    public Label Description { get; }
    public Node Lock { get; }
    public Button Previous { get; }
    public Button Next { get; }
    public scr_tw_UI_shake Bar { get; }
    public Renderer[] Tinted { get; }

    static Button AddArrow(Node tab, string name, int side)
    {
        var face = Sprites.Button(130, 150, Palette.Gold);
        var button = tab.AddSocketedButton(name, new(side * 440, 530), face.Size, face, Clips.Press(MenuStates.ArrowPressed));
        // A side of -1 mirrors the icon, so one picture points both ways.
        button.Node.Add("icon").At(0, 6).Scaled(side, 1).AddSprite(Icons.Play, 84);
        return button;
    }

    /// <summary>
    /// The value sits at a fixed distance from the icon, not from the end of the caption, so a
    /// longer caption needs a larger valueAt: 134 for Cost, 194 for Damage.
    /// </summary>
    static Label AddFigure(Node bar, string caption, Sprite icon, float x, float valueAt)
    {
        var figure = bar.Add(caption).At(x, 32).AddSprite(icon, 58).Node;
        var word = figure.Add("caption").At(40, 0).AddLabel(caption, 34, Palette.Slate.Lighter(0.4f));
        var value = figure.Add("value").At(valueAt, 1).AddLabel("", 46, maxWidth: 110);
        // Left alignment keeps both texts starting at their X, so a longer number grows to the
        // right, away from its caption.
        word.Align = value.Align = TextAlign.Left;
        return value;
    }
}
