/*
 * Emits particles and moves them in world space, held in one growing buffer whose first count
 * slots are the live ones. Each frame OnAnimate lets Emit append newcomers, then Move ages and
 * steps them all and closes the gaps left by the dead. Play and Stop only switch emission, while
 * OnEnable empties the buffer. Live and FindSphere read the result, so both reflect the last Move.
 */
namespace PocketArcade.Engine;

/// <summary>One particle, in world space, as it is drawn: a sprite that faces the camera.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Width;

    /// <summary>Degrees anticlockwise on the screen.</summary>
    public float Angle;

    public Color Color;

    internal Vector3 Velocity;
    /// <summary>
    /// FullWidth and FullAlpha keep the values at birth; the life curves multiply these afresh each
    /// frame, so their effect does not compound.
    /// </summary>
    internal float Spin, FullWidth, FullAlpha, Age, Life;
}

/// <summary>Emits and moves particles. They draw from the effects' generator, so they never change a game.</summary>
public sealed class Particles : Renderer
{
    const int MaxParticles = 1024;

    Particle[] particles = [];
    int count;
    float age;
    /// <summary>
    /// Particles due but not yet emitted; the fraction carries over between frames.
    /// </summary>
    float owed;

    public required ParticleStyle Style { get; set; }

    /// <summary>Plays each time the node is shown.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Destroys the node once the last particle has died, as a spawned effect should.</summary>
    public bool RemovesItself { get; set; }

    public bool IsEmitting { get; private set; }
    public ReadOnlySpan<Particle> Live => particles.AsSpan(0, count);

    /// <summary>Starts the effect. A burst comes again; a steady stream just carries on.</summary>
    public void Play()
    {
        // An age of exactly 0 is what makes the next Emit add the burst.
        if (IsRunning)
            (IsEmitting, age) = (true, 0);
    }

    /// <summary>Stops emitting. Particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        (count, age, IsEmitting) = (0, 0, PlaysWhenShown);
    }

    protected internal override void OnAnimate()
    {
        float delta = Game.Time.Delta;
        // With no time passing, age would stay 0 and Emit would repeat the burst every frame.
        if (delta == 0 || (count == 0 && !IsEmitting))
            return;
        if (IsEmitting)
            Emit(delta);
        // Runs after Emit because a new particle has no Width until Move sets it.
        Move(delta);
        if (RemovesItself && count == 0 && !IsEmitting)
            Node.Destroy();
    }

    internal override bool FindSphere(out Vector3 center, out float radius)
    {
        (center, radius) = (default, 0);
        if (count == 0)
            return false;
        var box = new Bounds(particles[0].Position, particles[0].Position);
        float widest = 0;
        foreach (var particle in Live)
        {
            box = box.Merge(new(particle.Position, particle.Position));
            widest = MathF.Max(widest, particle.Width);
        }
        (center, radius) = (box.Center, box.Size.Length() / 2 + widest);
        return true;
    }

    void Emit(float delta)
    {
        // At a rate of 30 and a delta of 0.02, 0.6 is owed after one frame and 1.2 after two: one
        // particle leaves and 0.2 remains.
        owed += Style.Rate * delta + (age == 0 ? Style.Burst : 0);
        for (; owed >= 1; owed--)
        {
            // Doubling from 16 lands exactly on MaxParticles. Once full, newcomers are dropped but
            // still paid off, so no backlog builds up.
            if (count == particles.Length && count < MaxParticles)
                Array.Resize(ref particles, Math.Max(16, count * 2));
            if (count < particles.Length)
                particles[count++] = NewParticle(Game.EffectRandom);
        }
        age += delta;
        // A rate of 0 ends emission after this one step, leaving just the burst.
        IsEmitting = Style.Rate > 0 && age < Style.Duration;
    }

    Particle NewParticle(Dice dice)
    {
        float scale = MathF.Abs(Node.WorldScale.X);
        var direction = Vector2.FromHeading(90 + dice.Range(-Style.Spread, Style.Spread)).WithZ(0);
        // Turning the fan about the y axis sweeps it into a cone.
        if (!Style.Flat)
            direction = Quaternion.Euler(0, dice.Range(0f, 360f), 0) * direction;
        var color = dice.Pick(Style.Colors);
        return new()
        {
            Position = Node.ToWorld(Style.Area * (new Vector3(dice.Value(), dice.Value(), dice.Value()) - new Vector3(0.5f))),
            Velocity = Node.Rotation * direction * dice.Range(Style.Speed.Min, Style.Speed.Max) * scale,
            FullWidth = dice.Range(Style.Size.Min, Style.Size.Max) * scale,
            Life = dice.Range(Style.Life.Min, Style.Life.Max),
            Angle = Style.Spin > 0 ? dice.Range(0f, 360f) : 0,
            Spin = dice.Range(-Style.Spin, Style.Spin),
            Color = color,
            FullAlpha = color.A,
        };
    }

    void Move(float delta)
    {
        var fall = Vector3.Down * Style.Gravity * MathF.Abs(Node.WorldScale.X) * delta;
        // Dividing keeps the factor above 0 however long the frame: a drag of 2 over 0.5 seconds
        // halves the speed.
        float slowing = 1 / (1 + Style.Drag * delta);
        int alive = 0;
        for (int i = 0; i < count; i++)
        {
            var particle = particles[i];
            particle.Age += delta;
            // Leaving here also keeps Age / Life below 1 for the curves.
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Width = particle.FullWidth * Style.SizeOverLife.At(particle.Age / particle.Life);
            particle.Color = particle.Color.WithAlpha(particle.FullAlpha * Style.AlphaOverLife.At(particle.Age / particle.Life));
            // The particle is a copy, so it must be stored back; alive never exceeds i, so no
            // unread slot is overwritten.
            particles[alive++] = particle;
        }
        count = alive;
    }
}
