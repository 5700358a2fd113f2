/*
 * Lets the runner of the tiny-ragdoll scene be hit, by walking into the wall or by Space, and
 * follows what comes after: he goes limp, the fail screen opens and the scene loads again. Both
 * ways must lead to the same result, so one test body serves both and takes its times from the
 * moment of the hit.
 */
using PocketArcade.NumberLogic.Shooter;
using static PocketArcade.Tests.NumberShooter.Shooting;

namespace PocketArcade.Tests.NumberShooter;

public sealed class TinyRagdollTests
{
    // Walking on, the runner reaches the wall after about three seconds; Space trips him where he stands.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_runner_falls_loose_without_his_gun_and_the_fail_screen_and_the_reload_follow(bool tripped)
    {
        using var player = Open(NumberShooterGame.TinyRagdoll, "tiny-ragdoll");
        var ragdoll = player.Scene.Get<scr_kyb_tinyRagdoll>();
        var end = ragdoll.Get<scr_kyb_TinyMockGameEnd>();
        // Taken before the hit, because the ragdoll then leaves its parent and could no longer
        // lead to it.
        var walker = ragdoll.Node.Parent!;
        player.Wait(1);
        Assert.All(ragdoll.rigRigidbodies, body => Assert.True(body.IsKinematic));
        // Until the hit, only the box on the ragdoll's own node is enabled and the limbs'
        // colliders are off. The hit turns this round, which is why all but one are enabled
        // afterwards.
        Assert.All(ragdoll.rigColliders, collider => Assert.Equal(collider is BoxCollider && collider.Node == ragdoll.Node, collider.Enabled));
        Assert.False(end.fail.Active);

        if (tripped)
            player.Key(Key.Space);
        else
            player.WaitUntil(() => ragdoll.bot_hit, timeout: 5);
        float hitAt = player.Game.Time.SinceSceneLoad;
        player.Frames(2);

        Assert.Null(ragdoll.Node.Parent);
        Assert.False(ragdoll.Get<BoxCollider>().Enabled);
        Assert.All(ragdoll.rigRigidbodies, body => Assert.False(body.IsKinematic));
        Assert.Equal(ragdoll.rigColliders.Count - 1, ragdoll.rigColliders.Count(collider => collider.Enabled));
        Assert.False(ragdoll.Node.Child("model").Get<Animator>().Enabled);
        var arms = ragdoll.Get<scr_kyb_tinyArmGunDissapear>();
        Assert.False(arms.gun.Active || arms.arm.Active);
        float walkerZ = walker.Position.Z;

        player.WaitUntil(() => end.fail.Active, timeout: 2);
        Assert.InRange(player.Game.Time.SinceSceneLoad - hitAt, 1.45f, 1.6f);
        // The walker he came loose from must stand still and not go on without him.
        Assert.Equal(walkerZ, walker.Position.Z);
        int loads = player.Scene.LoadCount;
        player.WaitUntil(() => player.Scene.LoadCount > loads, timeout: 3);
        // Loading the scene starts SinceSceneLoad again, so the four seconds from hit to reload
        // are read from the unscaled game time.
        Assert.InRange(player.Game.Time.Unscaled, hitAt + 3.95f, hitAt + 4.1f);
        Assert.False(player.Scene.Get<scr_kyb_tinyRagdoll>().bot_hit);
    }
}
