namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// An outer shell over the crust that thrown tools wear down: it darkens towards its worn colour, and under one hit
/// left it bursts into pieces.
/// </summary>
public sealed class scr_outer : Behaviour
{
    public float timeLeft, speed = 0.01f, rate;
    public float layer_health = 10;
    float starting_layer_health;
    Color starting_color;
    public Color targetColor;
    public required Template obj_pieces;

    MeshRenderer look = null!;

    protected override void OnStart()
    {
        look = Node.AllBelow<MeshRenderer>().First();
        starting_color = look.Color;
        starting_layer_health = layer_health;
    }

    protected override void OnFrame()
    {
        float t = Maths.Clamp01(layer_health / starting_layer_health);
        look.Color = new(targetColor.Rgba + (starting_color.Rgba - targetColor.Rgba) * t);
        if (layer_health >= 1)
            return;
        Node.Find<BoxCollider>()?.Remove();
        Spawn(obj_pieces, Node.Position, Node.Rotation);
        Node.Destroy();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == ScrapeTags.Tool)
            layer_health -= 1;
    }
}
