/*
 * Builds the stage panel of the upgrades tab and exposes the parts that change with progress. The
 * constructor adds the road, the dark disc, the markers and then the rings, because what is added
 * later is drawn on top. AddMarker and AddRing make the repeated pieces. The two labels start
 * empty; UpgradeScene.View passes them, the markers, the disc and the rings to the upgrade
 * controller.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The panel with the player's level and a row of stage markers.</summary>
sealed class StageMap
{
    const int Stages = 10;
    const float Spacing = 98;
    const float RowHeight = -32;

    public StageMap(Node parent, Vector2 at)
    {
        var panel = parent.Add("stageMap").At(at).With(new scr_tw_UpgradeScreenLevelStuff());
        panel.AddSprite(Sprites.Rounded(1030, 176, 48), color: Palette.Ink.WithAlpha(0.62f));
        Level = panel.Add("obj_txtLevel").At(-480, 50).AddLabel("", 50, Palette.Gold);
        Battle = panel.Add("obj_txtBattle").At(480, 50).AddLabel("", 42);
        (Level.Align, Battle.Align) = (TextAlign.Left, TextAlign.Right);
        // The road joins the centres of the outer markers: ten markers leave nine gaps, so it is
        // 98 × 9 = 882 wide.
        panel.Add("road").At(0, RowHeight)
            .AddSprite(Sprites.Rounded(Spacing * (Stages - 1), 12), color: MenuArt.Night.Lighter(0.2f));
        Backing = panel.Add("obj_lvlRingBGdark").AddSprite(Sprites.Disc, 106, Palette.Ink).Node;
        // An empty node takes index 0, so that a stage's number is also its index in Markers.
        Markers = [panel.Add("marker0"), .. Enumerable.Range(1, Stages).Select(stage => AddMarker(panel, stage))];
        OuterRing = AddRing(panel, "obj_levelRing1", 100, Palette.Gold);
        InnerRing = AddRing(panel, "obj_levelRing2", 86, Palette.Gold.Darker(0.12f));
    }

    public Label Level { get; }
    public Label Battle { get; }
    public Node Backing { get; }
    public Node[] Markers { get; }
    public SpriteRenderer OuterRing { get; }
    public SpriteRenderer InnerRing { get; }

    // Stage 1 is the tutorial, which is always behind a player who sees this map.
    static Node AddMarker(Node panel, int stage)
    {
        // Centres the row on the panel: stage 1 lands at (1 - 5.5) × 98 = -441 and stage 10 at
        // 441.
        var marker = panel.Add("marker" + stage).At((stage - (Stages + 1) / 2f) * Spacing, RowHeight);
        marker.AddSprite(Sprites.Disc, 68, MenuArt.Night.Lighter(0.2f));
        var tick = marker.Add("tickSpr").AddSprite(Sprites.Bar(68, 68, Palette.Leaf)).Node;
        tick.Add("tick").AddSprite(Icons.Tick, 50);
        var number = marker.Add("LevelNum").AddLabel($"{stage}", 38, Palette.Slate.Lighter(0.3f), maxWidth: 60).Node;
        (tick.Active, number.Active) = (stage == 1, stage != 1);
        return marker;
    }

    static SpriteRenderer AddRing(Node panel, string name, float width, Color color)
    {
        var ring = panel.Add(name).AddSprite(Sprites.Ring, width, color);
        ring.FillMode = FillMode.Ring;
        return ring;
    }
}
