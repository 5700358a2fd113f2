/*
 * Ends a thrown plate's flight in one of three ways: a trigger (a bot's hit zone or a brick
 * shell), a solid contact with a wall, or old age. The first two go through Break, which leaves an
 * effect and pieces behind; a plate that times out just vanishes.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>A plate in flight. It fells the bot that it meets, and breaks on bots, bricks and walls.</summary>
public sealed class scr_qj_thrownPlate : Behaviour
{
    public const float LifeSeconds = 4;
    public const string PiecesName = "plateBroken";

    static readonly Vector3 TargetParking = new(0, 1, 1000);

    public required Template fx;
    public required Template fx_e;

    float death_timer;
    Node plateBroken = null!;

    protected override void OnStart()
    {
        plateBroken = Node.Child(PiecesName);
        plateBroken.Active = false;
    }

    protected override void OnFrame()
    {
        death_timer += Time.Delta;
        if (death_timer > LifeSeconds)
            Node.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The collider's parent is taken as the bot, because Fell looks for the model and target
        // among that node's children.
        if (other is { Tag: Tags.Bot, Node.Parent: { } bot })
        {
            Fell(bot);
            Break(fx_e);
        }
        else if (other.Tag == Tags.Brick)
        {
            Break(fx);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == SharedTags.Wall)
            Break(fx);
    }

    static void Fell(Node bot)
    {
        // The target is detached by the first hit, so a later one may find none.
        if (bot.FindChild(scr_qj_botMove.TargetName) is { } target)
        {
            target.Position = TargetParking;
            target.SetParent(null);
        }
        bot.Child(scr_qj_botMove.ModelName).Get<scr_bot>().bot_hit = true;
    }

    void Break(Template effect)
    {
        Spawn(effect, Node.Position);
        plateBroken.Active = true;
        // The pieces must leave the plate before it is destroyed, so that they outlive it.
        plateBroken.SetParent(null);
        Node.Destroy();
    }
}
