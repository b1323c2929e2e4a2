namespace Orvanta.Engine;

/// <summary>How an emitter's particles are born and move. Lengths are in the emitter's own units; a pair is a range to draw from.</summary>
public sealed record ParticleStyle
{
    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (16, 16);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from +x.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second. Particles that spin are also born at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Acceleration { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The shares of a life spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.5f);

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool WorldSpace { get; init; }

    public int MaxParticles { get; init; } = 200;
}

public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, float Lifetime)
{
    public float Age { get; set; }
}
