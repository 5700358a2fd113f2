namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The cursor: a ring where its ray meets the rock, and the chisel that leans on it and scrapes while held.</summary>
static class CursorBuilder
{
    const float RingSize = 0.16f, ChiselScale = 0.55f;

    static readonly Clip Idle = Clip.Loop("idle", 1.6f).MoveY([0, 0.03f, 0]).When(scr_cursor.Holding, false);
    static readonly Clip Scrape = Clip.Loop("scrape", 0.22f).TurnZ([0, 14, 0]).MoveY([0, -0.03f, 0]).When(scr_cursor.Holding);

    public static Node Add(Scene scene)
    {
        var cursor = scene.Add("cursor").At(Layout.CursorStart).With(new scr_cursor { sensitivity = Layout.Sensitivity });
        cursor.Add("glow").AddSprite(Sprites.Glow, RingSize * 2.2f, Palette.Cream.WithAlpha(0.5f), order: 4);
        cursor.Add("ring").AddSprite(Sprites.Ring, RingSize, Color.White, order: 5);
        var handle = cursor.Add("handle").Tagged(ScrapeTags.Handle).Turned(0, 0, -30);
        handle.Add("chisel").At(0, 0.04f, 0).Scaled(ChiselScale).AddMesh(RockArt.Chisel);
        handle.With(new Animator(Idle, Scrape) { Idle = Idle.Name }, new HandleGrip());
        return cursor;
    }
}
