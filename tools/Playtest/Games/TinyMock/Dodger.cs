using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Playtest;

/// <summary>
/// Steers the tiny mock's runner by the stick: to the place that no chaser will reach while he is on his way there or
/// standing in it, or to a place of its choosing.
/// </summary>
sealed class Dodger(Player player)
{
    const float PushPerUnit = 1.5f;
    const float Edge = Field.HalfWidth - 0.55f;
    const float Step = 0.2f;

    // Half the runner's width and half a chaser's, with a little to spare.
    const float Reach = 1.3f;
    const float Spare = 0.15f;
    const float Soon = 1.5f;

    // A chaser's push down the field, for each unit of its speed: the push per step over its mass.
    const float PullPerSpeed = 0.8f;

    static readonly Vector2 Thumb = new(540, 300);

    readonly JoystickPlayer runner = player.Scene.Get<JoystickPlayer>();

    /// <summary>Dodges until told to stop.</summary>
    public void Steer(Func<bool> until) => Hold(SafestX, until);

    /// <summary>Walks to a place and stays there, dodging nothing.</summary>
    public void Stand(float x, Func<bool> until) => Hold(_ => x, until);

    void Hold(Func<float, float> target, Func<bool> until)
    {
        player.Press(Thumb);
        while (!until())
        {
            float x = runner.Node.Position.X;
            float push = Math.Clamp((target(x) - x) * PushPerUnit, -1, 1);
            player.MoveTo(Thumb + new Vector2(push * runner.joystick.Reach, 0));
        }
        player.Release();
    }

    /// <summary>Each chaser still ahead: where it runs, and when its front and its back pass the runner.</summary>
    IEnumerable<(float X, float Arrives, float Leaves)> Oncoming()
    {
        float z = runner.Node.Position.Z;
        foreach (var enemy in player.Scene.AllTagged(Tags.Enemy))
        {
            var at = enemy.Position;
            if (at.Z < z - Reach || at.Z > Field.Front)
                continue;
            float speed = -enemy.Get<Body>().Velocity.Z;
            float pull = PullPerSpeed * enemy.Get<scr_kyb_enemy>().speed;
            yield return (at.X, SecondsToCover(at.Z - z - Reach, speed, pull), SecondsToCover(at.Z - z + Reach, speed, pull));
        }
    }

    static float SecondsToCover(float distance, float speed, float pull) => distance <= 0
        ? 0
        : (-speed + MathF.Sqrt(MathF.Max(speed * speed + 2 * pull * distance, 0))) / MathF.Max(pull, 1e-3f);

    float SafestX(float x)
    {
        var chasers = Oncoming().ToList();
        float best = x, least = float.MaxValue;
        for (float candidate = -Edge; candidate <= Edge; candidate += Step)
        {
            float danger = Math.Abs(candidate - x) * 0.05f + MathF.Max(0, MathF.Abs(candidate) - Edge + 1) * 0.3f;
            foreach (var (chaserX, arrives, leaves) in chasers)
            {
                if (Crosses(x, candidate, chaserX, arrives - Spare, leaves + Spare))
                    danger += 10 / (1 + arrives);
                float across = (candidate - chaserX) / (2 * Reach);
                danger += MathF.Exp(-across * across) / (1 + arrives / Soon);
            }
            if (danger < least)
                (best, least) = (candidate, danger);
        }
        return best;
    }

    // Whether the runner, heading from x to the candidate at full speed and then standing there, is within reach of the
    // chaser's line at any moment between its arrival and its leaving.
    bool Crosses(float x, float candidate, float chaserX, float arrives, float leaves)
    {
        float speed = runner.max_velocity;
        var (low, high) = (chaserX - Reach, chaserX + Reach);
        float enters, exits;
        if (x >= low && x <= high)
            enters = 0;
        else if ((candidate - low) * (x - low) <= 0 || (candidate - high) * (x - high) <= 0 || (candidate >= low && candidate <= high))
            enters = MathF.Min(MathF.Abs(x - low), MathF.Abs(x - high)) / speed;
        else
            return false;
        exits = candidate >= low && candidate <= high
            ? float.PositiveInfinity
            : MathF.Max(MathF.Abs(candidate - x) - MathF.Min(MathF.Abs(candidate - low), MathF.Abs(candidate - high)), 0) / speed;
        return enters <= leaves && exits >= arrives;
    }
}
