namespace Zelvor.Engine;

/// <summary>How an emitter's particles are born, move and fade. Lengths are units, angles degrees.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles born at once on each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which the rate holds; until it is stopped by default.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Begins as if it had been playing for a while.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The box round the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side, as a leaf does.</summary>
    public float Sway { get; init; }

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>The width and height over which the sprite is stretched.</summary>
    public Spread Size { get; init; } = 1;

    public Curve SizeOverLife { get; init; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public Curve OpacityOverLife { get; init; } = new([(0, 1), (1, 0)]);
}
