/*
 * Throws the coin about through its physics body. Outside code can set flappyL and flappyR, while
 * EnterCannon and BoardRocket store a direction and raise a flag. OnPhysicsStep serves kicks,
 * cannon and rocket in that order: a kick or a shot is a single impulse, but a rocket pushes at
 * each step until its time is up or the drop ends.
 */
namespace PocketArcade.CoinPegs;

// Kicks, cannons and rockets. Each is asked for first, and served in the next physics step.
public sealed partial class scr_jb_coin
{
    const float flappyForceMagnitude = 5;
    /// <summary>
    /// Multiplied by Time.Delta where it is used: a step of 1/60 s gives 180, and the cannon's
    /// share of that is 9.9.
    /// </summary>
    const float Thrust = 180 * 60;
    const float CannonShare = 0.055f;
    const float RocketSeconds = 1.2f;
    /// <summary>
    /// Must stay above RocketSeconds, so that a rocket stop makes the next RideRocket end the ride.
    /// </summary>
    const float StoppedRocketTime = 1.3f;
    const float CannonShakeSeconds = 0.25f, CannonShake = 1;

    // Ten degrees either side of straight up.
    static readonly Vector2 LeftKick = new(-0.1736482f, 0.9848077f);
    static readonly Vector2 RightKick = new(0.17364822f, 0.9848077f);

    public required Node rocketSprite;

    public bool flappyL, flappyR;
    public bool rocket_up;
    public float rocket_timer;

    Vector2 rocketDirection;
    Vector3 canonDirection;
    bool canon_shoot, canonImpulseAdded;

    protected override void OnPhysicsStep()
    {
        if (flappyL)
            Launch(LeftKick * flappyForceMagnitude);
        if (flappyR)
            Launch(RightKick * flappyForceMagnitude);
        flappyL = flappyR = false;

        if (canon_shoot && !canonImpulseAdded)
        {
            Launch(canonDirection.XY * CannonShare * Thrust * Time.Delta);
            // Nothing clears this again, so the cannon's impulse is given once and not at every
            // step.
            canonImpulseAdded = true;
        }
        giftDrain.Step(Time.Delta);
        if (rocket_up)
            RideRocket();
    }

    void Launch(Vector2 impulse)
    {
        // Dropping the old speed makes a throw equally strong however fast the coin was falling.
        body.Velocity = Vector2.Zero;
        body.AddImpulse(impulse);
    }

    void EnterCannon(scr_qo_canon cannon)
    {
        canon_shoot = true;
        // The aim runs from the parent's position to the cannon's own, so the cannon needs a
        // parent.
        canonDirection = (cannon.Node.Position - cannon.Node.Parent!.Position).Normalized;
        SetValue(coin_num.Plus(cannon.canon_num));

        cannon.canon_shot = true;
        cannon.Get<BoxCollider2D>().Enabled = false;
        cannon.canon_model.Animate("canon_shoot");
        cannon.canon_muzzle.PlayEffect();
        cannon.canon_nossle.Get<Animator>().SetBool("pullBack", true);
        Scene.Shake(CannonShakeSeconds, CannonShake);
        sounds.Whoosh();
    }

    void BoardRocket(scr_qo_rocketTrigger pad)
    {
        (rocket_up, rocket_timer) = (true, 0);
        rocketDirection = (pad.Node.Child("mesh_rocketForward").Position - pad.Node.Position).Normalized.XY;

        pad.collider2d.Enabled = false;
        pad.meshMid.Get<MeshRenderer>().Paint(Color.Grey, Color.Black);
        pad.meshMidRocket.Active = false;
        sounds.Whoosh();
    }

    void RideRocket()
    {
        ShowRocket(true);
        rocketSprite.Child("qo_rocketFX").Get<Particles>().Play();
        rocketSprite.LocalRotation = Quaternion.Between(Vector3.Up, rocketDirection.WithZ(0));

        // Clearing the speed at each step keeps the thrust from building up over the ride.
        body.Velocity = Vector2.Zero;
        body.AddForce(rocketDirection * Thrust * Time.Delta);
        rocket_timer += Time.Delta;
        if (rocket_timer <= RocketSeconds && !dropEnded)
            return;
        (rocket_up, rocket_timer) = (false, 0);
        ShowRocket(false);
    }

    /// <summary>
    /// The label gives way to the rocket, and stays hidden afterwards if EndDrop has already
    /// switched it off.
    /// </summary>
    void ShowRocket(bool shown) => (rocketSprite.Active, label.Enabled) = (shown, !shown && !dropEnded);
}
