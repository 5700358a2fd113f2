namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>Builds the player: one box body standing on its feet, and inside it the jointed model that falls as his ragdoll.</summary>
static class Jumper
{
    public const float Height = 1.7f;

    // Mass and push go together: the fall's push of 200 sends this body up at about 10 units a second.
    const float Mass = 20;
    const float UpSpeed = 6.5f, ForwardSpeed = 3.6f;

    public static Node Build(Scene scene, Vector3 at)
    {
        var model = new Figure { Shirt = Palette.Coral, Trousers = Palette.Violet.Darker(0.2f), RagdollMass = Mass, Jointed = true }
            .Build(scr_vek_playerModel.ModelName);
        var poser = new Animator(JumperClips.Ready, JumperClips.Jump) { Idle = JumperClips.Idle, BlendSeconds = 0.1f };

        // The player's animator poses the limbs, so the model's own stands aside.
        model.Get<Animator>().Enabled = false;
        model.Get<RagdollRig>().Poser = poser;

        var player = scene.Add("player").Tagged(SharedTags.Player).At(at).With(
            new Body { Mass = Mass, Locks = Locks.Turn, Group = model },
            new BoxCollider { Size = new(0.7f, Height, 0.6f), Center = new(0, Height / 2, 0) },
            poser,
            new scr_vek_player { upForce = UpSpeed, forwardForce = ForwardSpeed });
        player.Add(model).Scaled(Height).With(new scr_vek_playerModel());
        return player;
    }
}
