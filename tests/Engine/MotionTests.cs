/*
 * Checks what moves or ends by itself over time: animator states, camera shakes, spawned effects
 * and expiring nodes. Each test starts a game, runs a number of frames at 60 to the second, and
 * compares positions or existence with what that time should give. Expected values therefore
 * follow from the frame counts.
 */
namespace PocketArcade.Tests.EngineRules;

public class MotionTests
{
    [Fact]
    public void States_restart_only_when_asked_and_end_as_their_kind_says()
    {
        var animator = new Animator(Clip.Loop("idle", 1).TurnZ([10]), Clip.Once("hop", 1).MoveY(Curve.Linear(0, 1)),
            Clip.Hold("away", 0.1f).MoveX([0, 5]).When("gone"));
        using var game = Rig.Start(scene => scene.Add("thing").At(1, 1).With(animator));
        var node = animator.Node;

        animator.Play("hop");
        game.Run(15);
        // Playing the running state changes nothing, so 15 + 15 frames bring the hop to 0.5 above
        // the rest height of 1. Z is set midway and must survive, as the clip moves only Y.
        animator.Play("hop");
        node.Position = node.Position.WithZ(7);
        game.Run(15);
        Rig.Near(new(1, 1.5f, 7), node.Position);
        animator.Restart("hop");
        game.Run(15);
        Rig.Near(new(1, 1.25f, 7), node.Position);
        // With the 15 before, 65 frames exceed the hop's 60, so it gives way to idle and the
        // height returns to rest.
        game.Run(50);
        Assert.Equal("idle", animator.State);
        Rig.Near(new(1, 1, 7), node.Position);

        node.Active = false;
        animator.Play("hop");
        animator.SetBool("gone", true);
        node.Active = true;
        // Ten times the length of the clip: a held state keeps its last value, 5 beyond the rest
        // place at x = 1.
        game.Run(60);
        Assert.Equal("away", animator.State);
        Rig.Near(new(6, 1, 7), node.Position);

        Assert.Empty(game.Log.Problems);
        animator.Play("dance");
        Assert.Contains("\"dance\"", Assert.Single(game.Log.Problems).Text);
    }

    [Fact]
    public void A_state_named_with_its_layer_is_the_same_state()
    {
        var animator = new Animator(Clip.Loop("idle", 1).TurnZ([10]), Clip.Once("hop", 1).MoveY(Curve.Linear(0, 1)));
        using var game = Rig.Start(scene => scene.Add("thing").With(animator));

        animator.Play("Base Layer.hop");
        game.Run(30);
        Assert.Equal("hop", animator.State);
        // Neither name may restart the hop, so it stands at 45 frames, or 0.75, after the next
        // run.
        animator.Play("Base Layer.hop");
        animator.Play("hop");
        game.Run(15);
        Rig.Near(new(0, 0.75f, 0), animator.Node.Position);
        animator.Restart("Base Layer.hop");
        game.Run(15);
        Rig.Near(new(0, 0.25f, 0), animator.Node.Position);

        animator.Play("Base Layer.dance");
        animator.Play("Other Layer.hop");
        Assert.Equal(2, game.Log.Problems.Count(entry => entry.Text.Contains("has no state")));
    }

    [Fact]
    public void Shakes_return_to_rest_and_spawned_effects_remove_themselves()
    {
        using var game = Rig.Start(scene => scene.AddFlatCamera(5));
        var effect = game.Scene.Spawn(Effects.Once(1, Effects.Sparks(Palette.Gold), Effects.Confetti));
        game.Scene.Camera.Shake(0.5f, 10, new(3, 3, 0));
        game.Run(10);
        // Begins while the first shake may still be going on; the offset must later return to
        // exactly zero, with no remainder of either.
        game.Scene.Camera.Shake(0.5f, 10, new(1, 1, 0));
        Assert.NotEqual(Vector3.Zero, game.Scene.Camera.ShakeOffset);
        game.Run(200);
        Assert.Equal(Vector3.Zero, game.Scene.Camera.ShakeOffset);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void Expiry_counts_from_when_its_object_is_first_shown_and_may_fade_out_first()
    {
        Node plain = null!, faded = null!, hidden = null!;
        using var game = Rig.Start(scene =>
        {
            plain = scene.Add("plain").With(new Expiry { Seconds = 1 });
            faded = scene.Add("faded").With(new Expiry { Seconds = 1, FadeSeconds = 0.5f });
            hidden = scene.Add("hidden").Hidden().With(new Expiry { Seconds = 0.5f });
        });

        // After 50 frames, 0.83 s, the faded node is partly transparent, so its fade lies within
        // its one second. The hidden node has outlasted its 0.5 s because its count has not begun.
        game.Run(50);
        Assert.True(plain.Exists() && hidden.Exists());
        Assert.InRange(faded.Opacity, 0.01f, 0.9f);
        hidden.Active = true;
        // 20 frames take the first two past 1 s but give the newly shown node only 0.33 s of its
        // 0.5.
        game.Run(20);
        Assert.False(plain.Exists() || faded.Exists());
        Assert.True(hidden.Exists());
        game.Run(30);
        Assert.False(hidden.Exists());
    }
}
