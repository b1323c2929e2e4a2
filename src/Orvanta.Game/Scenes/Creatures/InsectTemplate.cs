namespace Orvanta.Scenes;

/// <summary>
/// The insect, with both of its kinds, and the drop it carries. Its origin is on the branch, under the middle of its body.
/// </summary>
internal static class InsectTemplate
{
    public static readonly Template Insect = new("insect", Build);

    private const float DeathSeconds = 0.8f;

    // A bullet covers 0.4 world units in a frame at 30 a second, and must not step across even the smallest frog's head.
    private const float HeadHitRadius = 0.28f;

    private static readonly Template Drop = new("waterDrop", BuildDrop);

    private static void Build(Node insect)
    {
        // Behind the blocks, so that not even an insect thrown in the air hides one.
        insect.Order = Layers.Branch + 2;
        Node shadow = insect.Drawing("shadow");
        shadow.Picture("blot", "creatures/shadow", 0, -4, 80, 12);
        Node redLight = insect.Drawing("hit_red").Hidden();
        redLight.Picture("glow", "particles/glow", 0, 26, 190, 140).Color = Color.Hex(0xe8402a);

        InsectLook chameleon =
            Look(insect.Drawing("insect_anm"), "chameleon", 0.57f, new(105f / 220, 30f / 130), new(-38, 28), "chameleon");
        InsectLook frog = Look(insect.Drawing("tree_frog"), "frog", 0.86f, new(68f / 140, 12f / 120), new(-20, 44), "treeFrog");
        chameleon.Picture.Material = insect.Shader("hueShift");

        AnimationPlayer animation = insect.Add(new AnimationPlayer());
        InsectBody body = insect.Add(new InsectBody
        {
            Chameleon = chameleon,
            TreeFrog = frog,
            ChameleonColorController = chameleon.Picture.Node.Add(new ChameleonColorController()),
            Animation = animation,
            Voice = insect.Add(new AudioSource()),
            InsectShadow = shadow,
        });
        animation.Clips.AddRange(Stride(body, chameleon.Picture.Node), Tumble(body, insect.Add(new AlphaGroup())));

        insect.Add(new InsectController
        {
            Body = body,
            HitEffects = insect.Add(new InsectHitEffects { InsectHitRedLight = redLight }),
            HealthRing = HealthRing(insect.Drawing("health")),
            Bamboo = insect.Add(new BambooTilt()),
            // Every push ends with a hop forward that is longer than a bullet's push. A slide that outlasts the gap between two shots
            // joins a whole burst into one push, so that shooting drives an insect back and not on.
            Crawl = { RetreatSlideDuration = 0.22f },
            Exit = { PoemEndQuickExitTargetX = 56 },
            Death =
            {
                DeathSpawnPrefab = Drop,
                DeathFxLocalOffset = new(-9, 1.8f),
                DeathFlyPeakHeight = 0.5f,
                DeathFlyUpSeconds = 0.18f,
            },
        });
    }

    private static InsectLook Look(Node root, string art, float scale, Vector2 feet, Vector2 head, string call)
    {
        Image picture = root.Picture("picture", $"creatures/{art}0");
        (picture.Node.Size, picture.Node.Pivot) = (picture.Node.Size * scale, feet);
        Node headHit = root.Child("head_hit", head.X, head.Y);
        ParticleEmitter hitEff = headHit.Particles("hit_eff", "beans/0", Color.White, new()
        {
            Lifetime = (0.45f, 0.6f),
            Size = (20, 24),
            Speed = (160, 260),
            Direction = (100, 170),
            Spin = (-500, 500),
            Acceleration = new(0, -1100),
            WorldSpace = true,
        });
        Sprite?[] frames = [.. Enumerable.Range(0, 4).Select(frame => root.Art($"creatures/{art}{frame}"))];
        return new(root, picture, frames, headHit, HeadHitRadius, hitEff, root.Sound(call));
    }

    private static InsectHealthRing HealthRing(Node node)
    {
        Node badge = node.Child("badge", 46, 100);
        badge.Add(new KeepUpright());
        return node.Add(new InsectHealthRing
        {
            HealthProgressRenderer = badge.Child("Circle_progress", 0, 0, 68, 68).Add(new Image { Material = node.Shader("healthRing") }),
            HealthNumText = badge.Text("num", "", 22),
        });
    }

    // The hop itself is a jump; the body lags behind it, stretches and catches up.
    private static AnimationClip Stride(InsectBody body, Node picture) => new(body.InsectRunClipName, body.InsectRunClipLength, t =>
    {
        float lag = 1 - Ease.OutCubic(t), swell = MathF.Sin(MathF.PI * t);
        (picture.X, picture.LocalScale) = (10 * lag, new(1 + 0.05f * lag, 1 + 0.05f * swell, 1));
    });

    private static AnimationClip Tumble(InsectBody body, AlphaGroup fade) => new(body.InsectDeathClipName, DeathSeconds, t =>
    {
        Image picture = body.Look.Picture;
        bool frog = body.VisualKind == InsectVisualKind.TreeFrog;
        picture.Sprite = body.Node.Art(frog ? "creatures/frog2" : "creatures/chameleonDown");
        float falling = Maths.Clamp01((t - 0.55f) / 0.45f);
        (picture.Node.Angle, picture.Node.Y) = ((frog ? -200 : -25) * t, (frog ? 50 * t : 0) - 70 * falling);
        fade.Alpha = 1 - falling;
    });

    // Measured so that a scale of 2 is a frog's drop.
    private static void BuildDrop(Node drop)
    {
        drop.Order = Layers.Branch + 3;
        Node light = drop.Drawing(ParkedDrops.DeathFxLightEffName);
        Image rays = light.Picture("rays", "particles/rays", 0, 0, 36).Tinted(Palette.Gold);
        rays.Node.Add(new Rot { RotationSpeed = 40 });
        Node water = drop.Drawing("bead").Picture("drop", "play/drop", 0, 0, 12).Node;
        water.Pivot = new(0.5f, 0.36f);
        water.Add(new KeepUpright());
        drop.Add(new ZenBubbleBreather { BreatheSpeed = 3, UniformScaleAmount = 0.06f, SquishAmount = 0.1f, AlphaTargetObject = rays });
    }
}
