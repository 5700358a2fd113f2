using Jitter2.Dynamics.Constraints;

namespace PocketArcade.Engine;

/// <summary>
/// A cord from this node's origin to a point of another body, or of the world: it can slacken but never grows longer
/// than it was when its body last became dynamic. Long chains of joints stretch under a weight; tethers hold them.
/// </summary>
public sealed class Tether : Component
{
    DistanceLimit? limit;
    Body body = null!;
    Body? connectedTo;

    /// <summary>The body at the other end; the world when null.</summary>
    public Body? Other { get; set; }

    /// <summary>The other end, in the other body's node space, or in the world.</summary>
    public Vector3 Anchor { get; set; }

    protected internal override void OnEnable() => body = Get<Body>();

    protected internal override void OnDisable() => Disconnect();

    protected internal override void OnPhysicsStep()
    {
        bool wanted = body is { IsRunning: true, IsKinematic: false, Native: not null }
            && (Other is null || Other is { IsRunning: true, Native: not null });
        if (wanted && limit is { IsValid: true } && connectedTo == Other)
            return;
        Disconnect();
        if (!wanted)
            return;

        var solver = Game.Physics.Solver;
        var end = Other is null ? Anchor : Other.Node.ToWorld(Anchor);
        float length = Vector3.Distance(end, Node.Position);
        limit = solver.CreateConstraint<DistanceLimit>(Other?.Native ?? solver.NullBody, body.Native!);
        limit.Initialize(end.Theirs, Node.Position.Theirs, new LinearLimit(-length, 0));
        connectedTo = Other;
    }

    void Disconnect()
    {
        if (limit is { IsValid: true })
            Game.Physics.Solver.Remove(limit);
        limit = null;
    }
}
