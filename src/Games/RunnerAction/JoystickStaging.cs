namespace PocketArcade.RunnerAction;

/// <summary>The scene parts that the joystick games have in common.</summary>
static class JoystickStaging
{
    public const int PlayerLayer = 8;

    // The pale floors of these games need a darker shadow than the kit's.
    const float ShadowDarkness = 0.6f;

    // The player falls faster than the world's gravity would drop it, so that it lands at once off a step.
    const float PlayerGravityScale = 2.5f;
    const float PlayerRadius = 0.45f, PlayerHeight = 1.8f;

    /// <summary>A root object that stands on its origin and slides along whatever it meets.</summary>
    public static Node AddPlayer(Scene scene, Vector3 at) =>
        scene.Add("Player").Tagged(SharedTags.Player).OnLayer(PlayerLayer).At(at)
        .With(new Body { Locks = Locks.Turn, GravityScale = PlayerGravityScale })
        .With(new CapsuleCollider { Radius = PlayerRadius, Height = PlayerHeight, Center = new(0, PlayerHeight / 2, 0), Friction = 0 });

    /// <summary>Adds a soft shadow under a node that stands on the floor, leaning away from the light if it is tall.</summary>
    public static Node AddShadow(Node node, float width, float height = 0) => node.AddBlobShadow(width, height, ShadowDarkness);

    /// <summary>Adds a camera that the player carries. Both points are measured from the player.</summary>
    public static Camera AddCamera(Node player, Vector3 at, Vector3 lookingAt, float fieldOfView)
    {
        var camera = player.Add("Main Camera").Tagged(SharedTags.Camera).At(at);
        camera.LookAt(player.Position + lookingAt);
        return camera.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>Hides the stick, and its lesson, once the player has stopped playing.</summary>
    public static Joystick Hide(Joystick stick)
    {
        stick.Node.Add(new HiddenAfterPlay());
        return stick;
    }
}
