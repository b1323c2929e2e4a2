namespace Orvanta.Scenes;

/// <summary>The butterfly: one picture cut into a body and two hinged wings. Its head is +z and its back +y.</summary>
internal static class ButterflyTemplate
{
    /// <summary>World units to a unit of flight. It fits the flight's long approach and wide curves to the portrait view.</summary>
    public const float AirScale = 0.45f;

    private const float PictureSize = 2.4f;

    /// <summary>The wings are set this much flatter than their hinges, so that the top of a stroke still shows their pattern.</summary>
    private const float SpreadDegrees = 16;

    public static readonly Template Butterfly = new("butterfly", Build);

    /// <summary>The flower's head in the world, once the ball has grown and moved at the end of a level.</summary>
    private static readonly Vector3 Flower = new(0, -0.3f, -AirScale);

    /// <summary>In the picture, as are the outlines of the parts.</summary>
    private static readonly Vector2 Thorax = new(0.5f, 140 / 256f);

    private static readonly Quaternion LaidFlat = Rotations.FromEuler(new(90, 0, 0));

    private static void Build(Node node)
    {
        Node model = node.Child("model");
        model.Add(new TiltToViewer());
        Node left = Part(model, "leftWing", new(new(0, 0), new(0.5f, 1)), SpreadDegrees);
        Node right = Part(model, "rightWing", new(new(0.5f, 0), new(1, 1)), -SpreadDegrees);
        Part(model, "body", new(new(0.47f, 0.33f), new(0.53f, 0.67f)), 0);

        node.Add(new ZenButterflyController
        {
            YLimit = (-2, 7),
            ZLimit = (-2.5f, 0.5f),
            BaseSpeed = 3,
            FlyInScale = 1.6f,
            LandTargetPos = Flower / AirScale,
            Beat = new() { FlapMaxAngle = 80, RestFlapFrequency = 0.4f },
            Wings = new(left, right, WingRotationAxis: 1),
            Fade = node.Add(new AlphaGroup()),
            Burn = node.Add(new ButterflyBurn
            {
                ButterflyMaterial = node.Shader("butterflyWing"),
                BfBurnEff1 = GoldDust(model),
                BfBurnEff2 = Sparks(model),
            }),
        });
    }

    private static Node Part(Node model, string name, Rect cut, float spread)
    {
        Node hinge = model.Child(name);
        Node fly = hinge.Child("fly");
        fly.LocalRotation = Rotations.AboutZ(spread) * LaidFlat;
        Vector2[] uv = [cut.Min, new(cut.Max.X, cut.Min.Y), cut.Max, new(cut.Min.X, cut.Max.Y)];
        fly.Add(new MeshView { Mesh = new(name, [.. uv.Select(corner => (corner - Thorax) * PictureSize)], uv, [0, 1, 2, 0, 2, 3]) });
        return hinge;
    }

    private static Node GoldDust(Node model) => Effect(model, "bf_burn_eff1", "glow", Palette.Gold, rate: 70, new()
    {
        Lifetime = (0.7f, 1.4f),
        Size = (0.08f, 0.24f),
        Speed = (0.1f, 0.5f),
        Area = new(1.7f, 1.3f),
        Acceleration = new(0, 1.3f),
    });

    private static Node Sparks(Node model) => Effect(model, "bf_burn_eff2", "spark", Color.Hex(0xffe9a8), rate: 22, new()
    {
        Lifetime = (0.5f, 1),
        Size = (0.2f, 0.5f),
        Speed = (1, 2.6f),
        Spin = (-120, 120),
        Area = new(0.8f),
        Drag = 1.6f,
        EndScale = 0.3f,
    });

    private static Node Effect(Node model, string name, string art, Color color, float rate, ParticleStyle style)
    {
        ParticleEmitter emitter = model.Particles(name, $"particles/{art}", color, style with { WorldSpace = true });
        (emitter.Rate, emitter.Burst, emitter.Duration, emitter.Node.LocalRotation) = (rate, 14, 1.7f, LaidFlat);
        return emitter.Node.Hidden();
    }
}
