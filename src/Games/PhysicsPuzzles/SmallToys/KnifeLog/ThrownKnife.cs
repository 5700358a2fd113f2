namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// A knife in flight. Meeting the log it sticks in its rim, point first, turns with it and counts; meeting a knife
/// already stuck there it glances off and falls away, counting nothing.
/// </summary>
public sealed class ThrownKnife : Behaviour
{
    public const float Speed = 30, Length = 1.4f;
    const float Embed = 0.35f;
    const float GlanceSpeed = 7, GlanceSpin = 18;

    public bool stuck;
    public bool glanced;

    Body body = null!;

    protected override void OnStart()
    {
        body = Get<Body>();
        body.Velocity = Vector3.Up * Speed;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (stuck || glanced)
            return;
        if (contact.Node.Find<scr_log>() is { } log)
            StickIn(log);
        else if (contact.Tag == scr_log.KnifeTag)
            Glance();
    }

    /// <summary>Lets a stuck knife drop out of a log that has broken.</summary>
    public void Loosen(Vector3 away)
    {
        Node.SetParent(null);
        body.IsKinematic = false;
        body.GravityScale = 1;
        body.Velocity = away * GlanceSpeed;
        body.AngularVelocity = new(0, 0, GlanceSpin);
    }

    void StickIn(scr_log log)
    {
        var middle = log.Node.Position;
        float radius = log.Get<SphereCollider>().Radius;
        var outward = (Node.Position - middle) with { Z = 0 };
        outward = outward.Normalized == Vector3.Zero ? Vector3.Down : outward.Normalized;
        body.IsKinematic = true;
        Node.Position = middle + outward * (radius + Length / 2 - Embed);
        Node.Rotation = Quaternion.Looking(Vector3.Forward, -outward);
        Node.SetParent(log.Node);
        stuck = true;
        log.log_knife_hit++;
    }

    void Glance()
    {
        glanced = true;
        body.GravityScale = 1;
        body.Velocity = new Vector3(Random.Range(-1f, 1f), -1, 0).Normalized * GlanceSpeed;
        body.AngularVelocity = new(0, 0, GlanceSpin);
    }
}
