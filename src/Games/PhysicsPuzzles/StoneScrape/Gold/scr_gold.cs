namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// The gold figure. It reddens, and the sky with it, as its health drains; below nothing, or at a boulder's touch, it
/// breaks: the broken model shows in its place. The sky is the scene's backdrop. Once most of the crust is counted it may only settle straight down.
/// </summary>
public sealed class scr_gold : Behaviour
{
    public const int SettlingHits = 30;
    public const Locks Settling = Locks.MoveX | Locks.MoveZ | Locks.Turn;

    float starting_health;
    Color starting_color;
    public Color targetColor;
    MeshRenderer rend = null!;
    public Color targetbgColor;
    Color starting_bgcolor, starting_bgcolor_bottom;
    public required Node gold_broken;
    public Node obj_global_con = null!;
    Body rb = null!;
    float passed_health;

    scr_global_con con = null!;

    protected override void OnStart()
    {
        targetColor = new(1, 0, 0, 1);
        targetbgColor = new(1, 0.4862745f, 0.45490196f, 1);
        rend = Node.AllBelow<MeshRenderer>().First();
        starting_color = rend.Color;
        (starting_bgcolor, starting_bgcolor_bottom) = (Scene.Look.BackdropTop, Scene.Look.BackdropBottom);
        obj_global_con = Scene.Tagged(ScrapeTags.Controller);
        con = obj_global_con.Get<scr_global_con>();
        starting_health = con.health;
        rb = Get<Body>();
    }

    protected override void OnFrame()
    {
        passed_health = con.health;
        float t = Maths.Clamp01(passed_health / starting_health);
        rend.Color = Fade(starting_color, t);
        var (top, bottom) = (Fade(starting_bgcolor, t, targetbgColor), Fade(starting_bgcolor_bottom, t, targetbgColor));
        if (Scene.Look.BackdropTop != top || Scene.Look.BackdropBottom != bottom)
            Scene.Look = Scene.Look with { BackdropTop = top, BackdropBottom = bottom };
        if (passed_health < 0)
            Break();
        if (con.hit_count > SettlingHits)
            rb.Locks = Settling;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == ScrapeTags.Boulder)
            Break();
    }

    Color Fade(Color start, float t) => Fade(start, t, targetColor);

    static Color Fade(Color start, float t, Color target) => new(target.Rgba + (start.Rgba - target.Rgba) * t);

    // The first stone is told too, if it is a stone that can be; a crust of loose stones alone has none to tell.
    void Break()
    {
        if (!Node.Active)
            return;
        gold_broken.Active = true;
        Node.Active = false;
        if (Scene.FindTagged(ScrapeTags.Stone)?.Find<scr_stone>() is { } first)
            first.gold_is_broken = true;
        con.gold_is_broken = true;
    }
}
