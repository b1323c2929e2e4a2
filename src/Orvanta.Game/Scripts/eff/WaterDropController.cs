namespace Orvanta;

/// <summary>Lets the rate of an emitter drift, so that a drip is never quite steady.</summary>
public sealed class WaterDropController : Component
{
    private float seed;

    /// <summary>The particle system; the one on this node unless set.</summary>
    public ParticleEmitter? Ps { get => field ?? Node.Get<ParticleEmitter>(); init; }

    public float MinDrops { get; init; } = 1;
    public float MaxDrops { get; init; } = 15;
    public float CycleSpeed { get; init; } = 0.1f;

    protected override void OnStart() => seed = new Random(Node.InstanceId).Range(0, 100);

    protected override void OnUpdate() =>
        Ps?.Rate = Maths.Lerp(MinDrops, MaxDrops, Perlin.Noise(((float)Time.Now + seed) * CycleSpeed, 0));
}
