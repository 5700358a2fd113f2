namespace PocketArcade.RunnerAction.HexRace;

// What a racer does when it meets water, a tile or a wall.
public abstract partial class Racer
{
    const float KnockedSpeedShare = 0.25f;
    const float WallSlam = 0.5f, LowestWallSlamY = -0.7f;
    const float TileSlam = 1.5f, LowestTileSlamY = -1;

    protected override void OnTriggerEnter(Collider other) => dead |= other.Tag == Tags.Wall;

    protected override void OnContactEnter(Contact contact)
    {
        touchingFloor |= contact.Tag == Tags.Floor;
        switch (contact.Tag)
        {
            case Tags.Wall when !isGrounded:
                KnockDown(WallSlam, LowestWallSlamY);
                break;
            case Tags.Block or Tags.Floor when !isGrounded && !touchingWater:
                if (KnockDown(TileSlam, LowestTileSlamY))
                    LogEvent("DownForce");
                break;
            case Tags.Water:
                EnterWater();
                break;
        }
    }

    // A swimmer who slides from one bank to the next leaves the first last, and would wait at the second for ever.
    protected override void OnContactStay(Contact contact) => touchingFloor |= contact.Tag == Tags.Floor;

    protected override void OnContactExit(Contact contact)
    {
        touchingWater &= contact.Tag != Tags.Water;
        touchingFloor &= contact.Tag != Tags.Floor;
    }

    /// <summary>Takes the racer's speed and, if it is high enough, slams it down. Tells whether it did that too.</summary>
    bool KnockDown(float slam, float lowestY)
    {
        rb.Damping = 0;
        forward_velocity_value = starting_forward_velocity_value * KnockedSpeedShare;
        ShowRunning();
        bool high = Node.Position.Y > lowestY;
        if (high)
            rb.AddImpulse(Vector3.Down * slam * jumpForce);
        return high;
    }

    void EnterWater()
    {
        swimming = touchingWater = true;

        // A leap that fell back must not keep the racer from trying again.
        ForgetLeap();
        PoseAnimal(RacerStates.Swim);
    }
}
