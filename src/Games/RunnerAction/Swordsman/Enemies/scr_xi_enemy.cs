namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>An enemy on the walkway. The sword's first touch leaves only his body parts, loose in the world.</summary>
public sealed class scr_xi_enemy : Behaviour
{
    public const string SwordTag = "sword";

    /// <summary>The loose parts shown when he is cut.</summary>
    public required Node bodyParts;

    public Node player = null!;

    protected override void OnStart()
    {
        bodyParts.Active = false;
        player = Scene.Tagged(SharedTags.Player);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != SwordTag)
            return;
        bodyParts.Active = true;
        bodyParts.SetParent(null);
        Node.Active = false;
        player.Get<scr_xi_playerMove>().swording = true;
    }
}
