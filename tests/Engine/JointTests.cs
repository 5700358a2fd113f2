namespace PocketArcade.Tests.EngineRules;

public class JointTests
{
    // A leg hangs from a fixed hip on a knee that bends back 80 degrees from straight and forward 5. Let go beyond
    // its limits, it stays where it is rather than snapping back, and goes no further.
    [Theory]
    [InlineData(0, 3, -8, 10, 20)]
    [InlineData(0, -3, -8, -2, 0)]
    [InlineData(60, -3, -8, 10, 50)]
    [InlineData(-40, -3, -44, -39, -40)]
    public void A_hinge_from_rest_keeps_its_limits_whatever_the_pose_it_is_let_go_in(
        float bent, float push, float leastFrom, float leastTo, float reaches)
    {
        using var game = Rig.Start(scene =>
        {
            var hip = scene.Add("hip").At(0, 5).With(new Body { IsKinematic = true });
            scene.Add("leg").At(0, 5).With(new Body { Group = hip, IsKinematic = true, GravityScale = 0 },
                new CapsuleCollider { Radius = 0.05f, Height = 1, Center = new(0, -0.5f, 0) },
                new Joint { Other = hip.Get<Body>(), IsHinge = true, Axis = Vector3.Right, Twist = 80, TwistBack = 5, FromRest = true });
        });
        game.Run(2);
        var leg = game.Scene.Named("leg");
        leg.LocalRotation = Quaternion.Euler(bent, 0, 0);
        game.Run(1);
        leg.Get<Body>().IsKinematic = false;
        leg.Get<Body>().Velocity = new(0, 0, -push);
        var (least, most) = (float.MaxValue, float.MinValue);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Run(1);
            var foot = leg.ToWorld(Vector3.Down) - leg.Position;
            float back = MathF.Atan2(-foot.Z, -foot.Y) * Maths.RadToDeg;
            (least, most) = (MathF.Min(least, back), MathF.Max(most, back));
        }
        Assert.InRange(least, leastFrom, leastTo);
        Assert.InRange(most, reaches - 1, 84);
    }
}
