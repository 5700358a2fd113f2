namespace PocketArcade.RunnerAction;

/// <summary>The scene parts that the joystick games have in common.</summary>
static class JoystickStaging
{
    public const int PlayerLayer = 8;

    // A blob shadow is slid this share of its caster's height the way the light falls, so that it peeks out beside it.
    const float ShadowLean = 0.3f;
    const float ShadowLift = 0.02f;

    // The pale floors of these games need a darker shadow than the kit's.
    const float ShadowAlpha = 0.6f;

    /// <summary>A root object that stands on its origin and slides along whatever it meets.</summary>
    public static Node AddPlayer(Scene scene, Vector3 at) =>
        scene.Add("Player").Tagged(SharedTags.Player).OnLayer(PlayerLayer).At(at)
        .With(new Body { Locks = Locks.Turn, GravityScale = 2.5f })
        .With(new CapsuleCollider { Radius = 0.45f, Height = 1.8f, Center = new(0, 0.9f, 0), Friction = 0 });

    /// <summary>
    /// Adds a soft shadow under a node that stands on the floor. Under an unturned node, the shadow of a tall thing leans
    /// away from the light.
    /// </summary>
    public static Node AddShadow(Node node, float width, float height = 0)
    {
        var light = new Look().LightDirection;
        var lean = light.XZ / -light.Y * height * ShadowLean;
        var shadow = node.AddBlobShadow(width).At(lean.X, ShadowLift, lean.Y);
        shadow.Get<SpriteRenderer>().Color = Palette.Ink.WithAlpha(ShadowAlpha);
        return shadow;
    }

    /// <summary>Adds a camera that the player carries. Both points are measured from the player.</summary>
    public static Camera AddCamera(Node player, Vector3 at, Vector3 lookingAt, float fieldOfView)
    {
        var camera = player.Add("Main Camera").Tagged(SharedTags.Camera).At(at);
        camera.LookAt(player.Position + lookingAt);
        return camera.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>Adds the stick, with a hand that shows its use until the first touch.</summary>
    public static Joystick AddStick(Node canvas, string advice)
    {
        var stick = canvas.AddJoystick(new(0, -740));
        var hint = stick.Node.With(new HiddenAfterPlay()).Add("hint").At(0, -740);
        hint.Add("text").At(0, 200).AddLabel(advice, 60, maxWidth: 980);
        hint.AddDragHint("hand", 150, new(0, 110));
        var fade = hint.AddAnimator(Clips.FadeOut("dismissed"));
        stick.Pressed += () => fade.Play("dismissed");
        return stick;
    }

    /// <summary>Adds a banner that pops in when it is shown.</summary>
    public static Node AddBanner(Node parent, string text, Color color)
    {
        var banner = parent.Add("banner").At(0, 560).AddSprite(Sprites.Button(820, 200, color)).Node;
        banner.Add("text").At(0, 8).AddLabel(text, 112, maxWidth: 730);
        return banner.AddPopIn().Node;
    }

    public static void AddRestartButton(Node parent, Scene scene, string caption) =>
        parent.AddButton("restart", new(0, -720), new Vector2(580, 170), Palette.Leaf, caption, scene.Reload)
            .Node.AddPopIn(Clips.Pulse());

    /// <summary>Adds two cannons that fire confetti over the view each time the parent is shown.</summary>
    public static void AddConfetti(Node parent)
    {
        foreach (int side in (int[])[-1, 1])
            parent.Add("confetti").At(540 * side, -450).Turned(24 * side).Scaled(190)
                .With(new Particles { Style = Effects.Confetti });
    }
}
