using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>Small pictures that fly and fade on game time. Switching it off clears them.</summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> particles = [];
    private Copy[] copies = [];
    private float elapsed;
    private float owed;

    public Sprite? Sprite { get; set; }
    public ParticleStyle Style { get; set; } = new();
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the moment it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops emitting by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Off, it plays on but emits only through <see cref="Emit"/>.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    // Decoration has dice of its own, so that retouching an effect never changes how a seeded game goes.
    private Random Dice => field ??= new Random(Node.InstanceId);

    /// <summary>The size of one of the emitter's units where its particles live.</summary>
    private float Unit => Style.WorldSpace ? MathF.Abs(Node.WorldScale.X) : 1;

    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        (IsPlaying, elapsed, owed) = (true, 0, 0);
        if (EmissionEnabled) Emit(Burst);
    }

    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) particles.Clear();
    }

    public void Restart()
    {
        Stop(clear: true);
        Play();
    }

    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < Style.MaxParticles; i++)
        {
            Vector3 position = new(Style.Area * new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f)), 0);
            Vector3 velocity = new(Maths.Direction(Draw(Style.Direction)) * Draw(Style.Speed), 0);
            if (Style.WorldSpace)
                (position, velocity) = (Node.TransformPoint(position), Vector3.Transform(velocity * Unit, Node.WorldRotation));
            float angle = Style.Spin == default ? 0 : Dice.Range(0, 360);
            particles.Add(new Particle(position, velocity, Draw(Style.Size) * Unit, angle, Draw(Style.Spin), Draw(Style.Lifetime)));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnUpdate()
    {
        float delta = Time.Delta;
        if (IsPlaying && EmissionEnabled)
        {
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
        }
        if ((elapsed += delta) >= Duration) IsPlaying = false;
        if (particles.Count == 0) return;

        Vector3 push = new(Style.Acceleration * (Unit * delta), 0);
        float kept = MathF.Exp(-Style.Drag * delta);
        foreach (ref Particle particle in Particles)
        {
            particle.Velocity = particle.Velocity * kept + push;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta;
        }
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
    }

    internal override void Draw(Painter painter, in DisplayList.Item item)
    {
        if (Sprite is null || particles.Count == 0) return;
        if (copies.Length < particles.Count) copies = new Copy[BitOperations.RoundUpToPowerOf2((uint)particles.Count)];
        for (int i = 0; i < particles.Count; i++)
        {
            Particle particle = particles[i];
            float life = particle.Age / particle.Lifetime;
            float fade =
                MathF.Min(life < Style.Fade.In ? life / Style.Fade.In : 1, 1 - life < Style.Fade.Out ? (1 - life) / Style.Fade.Out : 1);
            copies[i] = new Copy(particle.Position.XY(), particle.Angle * Maths.DegreesToRadians,
                particle.Size * float.Lerp(1, Style.EndScale, life), Color.WithAlpha(Alpha * item.Alpha * fade));
        }
        painter.Begin(Style.WorldSpace ? Matrix3x2.Identity : item.Matrix, Color.White);
        painter.Copies(Sprite, copies.AsSpan(0, particles.Count));
    }

    private float Draw((float Min, float Max) range) => Dice.Range(range.Min, range.Max);
}
