namespace Orvanta.Scenes;

/// <summary>
/// The bamboo branch. Its pivot is placed so that its end hangs over the ball at every tilt, and its dock is at the right edge.
/// </summary>
public static class BranchScene
{
    /// <summary>Canvas units to one of the units that insects crawl in.</summary>
    public const float Unit = 5.76f;

    private const float CaneTop = 4;
    private const float Tip = -38;

    // Far enough that even the fastest insect needs longer to reach the end than the first right character needs to reach the marker.
    private const float Dock = 36;

    private static readonly Vector2 Pivot = new(141, -200);

    /// <param name="parent">A node in world units.</param>
    public static ChameleonSpawner Build(Node parent)
    {
        Node bamboo = parent.Child("bamboo", Pivot.X / Stage.CanvasUnits, Pivot.Y / Stage.CanvasUnits);
        (bamboo.UniformScale, bamboo.Angle, bamboo.Order) = (Unit / Stage.CanvasUnits, BambooTilt.RestAngle, Layers.Branch);

        Node cane = bamboo.Drawing("cane");
        cane.XY = new(Tip, CaneTop);
        cane.Picture("branch", "creatures/branch").Node.Pivot = new(5f / 760, 110f / 160);
        AddRibbon(cane.Child("ribbon", 338, -14), length: 96, drop: 30);
        AddRibbon(cane.Child("ribbon", 338, -14), length: 62, drop: 54);
        cane.Picture("knot", "play/ribbon", 338, -13, 32, 26).Node.Angle = 90;
        cane.Add(new SpriteBreathingMaterialDriver());
        AddDew(cane.Child("dew", 232, -78));

        return bamboo.Child("ChameleonSpawner", Dock, CaneTop).Add(new ChameleonSpawner
        {
            ChameleonPrefab = InsectTemplate.Insect,
            Drops = { ChameleonDeathFxScale = 3, DeathFxDripLandClip = parent.Sound("dripLand") },
        });
    }

    /// <summary>Within a node that measures in the branch's units, a node that measures in canvas units.</summary>
    internal static Node Drawing(this Node parent, string name)
    {
        Node node = parent.Child(name);
        node.UniformScale = 1 / Unit;
        return node;
    }

    private static void AddRibbon(Node node, float length, float drop)
    {
        Material? silk = node.Shader("ribbonWind");
        silk?.MainTexture = node.Art("play/ribbon");
        node.Add(new MeshView { Material = silk });
        node.Add(new RibbonWindMesh { Length = length, Width = 52, SlantDrop = drop });
    }

    private static void AddDew(Node leafTip)
    {
        ParticleEmitter dew = leafTip.Particles("drips", "play/drop", Color.White.WithAlpha(0.85f), new()
        {
            Lifetime = (1.25f, 1.35f),
            Size = (9, 12),
            Speed = (8, 8),
            Direction = (270, 270),
            Fade = (0.4f, 0.12f),
        });
        dew.Node.Add(new WaterDropController { MinDrops = 0.2f, MaxDrops = 1.2f });
        dew.Node.Add(new ParticleDropAtHeight { Ps = dew, YTriggerPosition = -7, FastDownSpeed = 240 });
        leafTip.Add(new KeepUpright());
    }
}
