/*
 * Drives a bot by setting its body's velocity every frame. It stands idle until triggered_to_move
 * is set from outside this class, then heads for wherever the player is now, and halts once the
 * player stops playing. OnFrame makes that choice, and Drive keeps velocity and running animation
 * in step.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Runs a bot at the player, from when its road is entered until the player dies.</summary>
public sealed class scr_qj_botMove : Behaviour
{
    public const int BallCount = 26;
    public const string ModelName = "punkE_model";
    public const string TargetName = "tower_target";
    public const string PaceValue = "ani_spd";

    const float BallMass = 0.001f;

    public float bot_speed = 7;
    public bool triggered_to_move;
    public float rot_speed = 8;
    public required Node[] balls;
    public bool player_dead;

    SingleJoystickPlayerController player = null!;
    Animator player_model = null!;
    Body body = null!;

    protected override void OnStart()
    {
        player = Scene.Tagged(SharedTags.Player).Get<SingleJoystickPlayerController>();
        player_model = Node.Child(ModelName).Get<Animator>();
        body = Get<Body>();
        // Needs at least BallCount entries in balls, since AsSpan throws on a shorter array.
        foreach (var ball in balls.AsSpan(0, BallCount))
        {
            ball.Active = false;
            ball.Get<Body>().Mass = BallMass;
        }
        player_model.SetFloat(PaceValue, Random.Range(0.8f, 1.2f));
        Node.Layer = PlateLayers.Bot;
    }

    protected override void OnFrame()
    {
        // Latched by |=, so a bot that has stopped never sets off again.
        player_dead |= !player.playing;
        if (player_dead)
            Drive(Vector3.Zero, running: false);
        else if (triggered_to_move)
            Chase(player.Node.Position);
    }

    void Chase(Vector3 player_lastSeen)
    {
        var model = player_model.Node;
        var target_rotation = Quaternion.Looking((player_lastSeen - model.Position).WithY(0));
        // Covers a share of the remaining angle each frame: at 60 frames a second, 8 / 60, or
        // about 0.13.
        model.Rotation = Maths.Slerp(model.Rotation, target_rotation, rot_speed * Time.Delta);
        Drive((player_lastSeen - Node.Position).Normalized * bot_speed, running: true);
    }

    void Drive(Vector3 velocity, bool running)
    {
        body.Velocity = velocity;
        player_model.SetBool(JoystickRunner.RunningFlag, running);
    }
}
