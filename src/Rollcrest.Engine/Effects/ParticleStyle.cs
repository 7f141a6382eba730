namespace Rollcrest.Engine;

/// <summary>How an effect emits, and how each particle moves and fades. Lengths are in the node's units, times in seconds.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }
    public bool Additive { get; init; }

    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public Spread Life { get; init; } = 1;

    /// <summary>The box around the node in which particles appear.</summary>
    public Vector3 Volume { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; }
    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 0.3f;

    /// <summary>The size at the end of life, as a multiple of the starting size.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. A spinning particle starts at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Above 0 the particle lies along its motion, longer by the distance it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public Colour? EndColour { get; init; }

    /// <summary>The shares of its life that a particle spends fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.5f);

    /// <summary>Particles move with the node, as a flame does, instead of staying behind, as dust does.</summary>
    public bool Attached { get; init; }
}
