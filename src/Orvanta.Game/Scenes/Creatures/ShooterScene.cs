/*
 * Assembles the gun from a stand, a barrel, a row of loaded beans and a burst of spilled ones,
 * then hands them all to one BambooBulletShooter. The gun's own parts are laid out in canvas units
 * inside a canvas space, while bullets are made for the world-unit sky node. Anything added here
 * must be sized for the space it ends up in.
 */
namespace Orvanta.Scenes;

/// <summary>The bamboo gun on its stand at the left edge, with the loaded beans in a row at its foot.</summary>
public static class ShooterScene
{
    /// <summary>
    /// Applies to the stand, the tube and the muzzle's distance alike; scaling one alone would part
    /// the muzzle from the tube's picture.
    /// </summary>
    private const float ArtScale = 0.7f;

    /// <summary>
    /// Sizes are divided by the canvas units because a bullet lives under the sky node, which is in
    /// world units. Each bullet carries both the plain and the golden picture.
    /// </summary>
    private static readonly Template Bullet = new("bullet", bullet =>
    {
        bullet.Order = Layers.PlayEffects;
        bullet.Picture("ben", "beans/0", 0, 0, 34 / Stage.CanvasUnits);
        bullet.Picture("ben2", "beans/golden", 0, 0, 44 / Stage.CanvasUnits);
        bullet.Add(new Rot { RotationSpeed = 720 });
    });

    /// <summary>
    /// Unlike the bullet, this is sized in plain canvas units, since the row it belongs to lies
    /// inside the canvas space.
    /// </summary>
    private static readonly Template Icon = new("pendingBullet", icon => icon.Picture("pic", "beans/0", 0, 0, 25).Node.Angle = 50);

    /// <param name="gun">A node in world units that carries the gun.</param>
    /// <param name="sky">A node in world units that stands still, for the bullets.</param>
    public static BambooBulletShooter Build(Node gun, Node sky)
    {
        Node space = gun.CanvasSpace("shooter");
        space.Order = Layers.Branch + 4;
        Node mount = space.Child("Bullet_shooter", -284, -238);
        mount.Picture("stand", "creatures/shooterStand", 0, 0, 130 * ArtScale).Node.Pivot = new(0.5f, 130f / 150);
        // Tube and muzzle both hang from this node, so turning it carries them together and leaves
        // the stand still.
        Node barrel = mount.Child("barrel");
        barrel.Picture("tube", "creatures/shooter", 0, 0, 220 * ArtScale).Node.Pivot = new(118f / 220, 0.5f);

        Node row = space.Child("pendingBullets", -346, -342);
        // PlayOnEnable is switched off below, so the burst does not start by itself when the row
        // is enabled.
        ParticleEmitter spill = row.Particles("wrongEff", "beans/0", Color.White, new()
        {
            Lifetime = (0.7f, 1),
            Size = (22, 28),
            Speed = (160, 420),
            Direction = (35, 125),
            Spin = (-400, 400),
            Area = new(110, 10),
            Acceleration = new(0, -1100),
        });
        (spill.PlayOnEnable, spill.Node.X) = (false, 56);

        return mount.Add(new BambooBulletShooter
        {
            Beans = new([.. Enumerable.Range(0, 7).Select(bean => gun.Art($"beans/{bean}"))], gun.Art("beans/golden")),
            Bullets = barrel.Add(new FlyingBullets { BulletPrefab = Bullet, Muzzle = barrel.Child("muzzle", 94 * ArtScale), Sky = sky }),
            Row = row.Add(new PendingBulletRow
            {
                IconPrefab = Icon,
                PendingBulletDisplaySpacing = 14,
                PendingDisplayStartHeightOffset = 1.5f,
            }),
            Sounds = mount.Add(new ShooterSounds
            {
                FireAudioSource = mount.Add(new AudioSource()),
                EnqueueAudioSource = mount.Add(new AudioSource()),
                EnqueueClip = gun.Sound("bulletLoad"),
                FireClip = gun.Sound("fire"),
                FireSuperPerfectClip = gun.Sound("fireGolden"),
            }),
            WrongEff = spill,
        });
    }
}
