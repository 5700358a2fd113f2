namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>A cannon ball's paint, a colour of its own, and the squash and sparkle with which it sticks.</summary>
public sealed class BallLook : Behaviour
{
    public const string Stuck = "stuck";

    public required Template sparkle;

    Body body = null!;
    Animator look = null!;
    bool shown;

    protected override void OnEnable()
    {
        body = Get<Body>();
        look = Node.Child("look").Get<Animator>();
        look.Get<MeshRenderer>().Color = Game.EffectRandom.Pick(Palette.Accents);
    }

    protected override void OnFrame()
    {
        if (shown || body.Locks != Locks.All)
            return;
        shown = true;
        look.Restart(Stuck);
        Spawn(sparkle, Node.Position + new Vector3(0, 0, -CannonArt.BallRadius), Quaternion.Identity);
    }
}
