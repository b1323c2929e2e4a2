namespace Orvanta;

/// <summary>Lets particles ooze down to a height and then fall fast, as dew does from a leaf.</summary>
public sealed class ParticleDropAtHeight : Component
{
    /// <summary>The particle system that it acts on.</summary>
    public ParticleEmitter? Ps { get; init; }

    public float YTriggerPosition { get; init; } = 1;
    public float FastDownSpeed { get; init; } = 10;

    protected override void OnUpdate()
    {
        if (Ps is null) return;
        foreach (ref Particle particle in Ps.Particles)
            if (particle.Position.Y <= YTriggerPosition) particle.Velocity = new(particle.Velocity.X, -FastDownSpeed, particle.Velocity.Y);
    }
}
