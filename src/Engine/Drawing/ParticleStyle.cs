namespace PocketArcade.Engine;

/// <summary>What an effect's particles look like and how they move. Lengths are in the emitting node's units.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many come at once on each play.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long a play goes on emitting at its rate; without end by default.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Speed { get; init; } = (1, 3);
    public (float Min, float Max) Size { get; init; } = (0.15f, 0.3f);

    /// <summary>Multiplies a particle's size over its life.</summary>
    public Curve SizeOverLife { get; init; } = [1, 1, 0];

    public Curve AlphaOverLife { get; init; } = [1];

    /// <summary>Degrees either side of the node's +y within which particles leave; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Keeps the particles' directions in the node's x-y plane.</summary>
    public bool Flat { get; init; } = true;

    /// <summary>The size of the box in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The pull towards the world's -y.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of speed lost each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn in degrees a second. With none, particles stay upright.</summary>
    public float Spin { get; init; }

    public bool Additive { get; init; }
}
