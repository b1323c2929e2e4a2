namespace Orvanta;

/// <summary>The barrel and what has left it. It turns to follow the leading insect's head, and bullets home on that head.</summary>
public sealed class FlyingBullets : Component
{
    private readonly List<FlyingBullet> flying = [];
    private Vector2? lastKnownHeadPos;
    private Vector2 fallbackFireDir = Vector2.UnitX;

    public required Template BulletPrefab { get; init; }
    public required Node Muzzle { get; init; }

    /// <summary>What turns to follow the head; this node unless set.</summary>
    public Node AimPivot { get => field ?? Node; init; }

    /// <summary>What bullets hang under. It must not move with the gun.</summary>
    public required Node Sky { get; init; }

    /// <summary>World units a second.</summary>
    public float BulletSpeed { get; init; } = 12;

    public float BulletMaxLifetime { get; init; } = 1;

    /// <summary>Degrees added to the aim, for a barrel that is not drawn facing +x.</summary>
    public float AimAngleOffset { get; init; }

    /// <summary>For a head that has no radius of its own.</summary>
    public float HeadHitRadius { get; init; } = 0.4f;

    public int Count => flying.Count;

    private ChameleonSpawner? Spawner => Stage.Find<ChameleonSpawner>();
    private float HitRadius => Spawner?.GetAimHeadHitRadius() is > 0 and var radius ? radius : HeadHitRadius;

    public void Aim()
    {
        if (Spawner?.GetAimHead() is not { } head) return;
        lastKnownHeadPos = head.WorldPosition.XY();
        Vector2 toHead = lastKnownHeadPos.Value - AimPivot.WorldPosition.XY();
        if (toHead.LengthSquared() < 0.0001f) return;
        AimPivot.WorldRotation = Rotations.AboutZ(Maths.Heading(toHead) + AimAngleOffset);
        fallbackFireDir = toHead.Normalized();
    }

    public Node Launch(AnchorHitJudgement judgement)
    {
        Aim();
        Node bullet = BulletPrefab.Instantiate(Sky);
        bullet.WorldPosition = Muzzle.WorldPosition;
        flying.Add(new(bullet, Time.Now, judgement, fallbackFireDir));
        return bullet;
    }

    public void TickFlyingBullets()
    {
        // A lethal hit clears the list under the loop.
        for (int i = flying.Count - 1; i >= 0; i = Math.Min(i, flying.Count) - 1)
        {
            FlyingBullet bullet = flying[i];
            Vector2 toHead = lastKnownHeadPos - bullet.Node.WorldPosition.XY() ?? Vector2.Zero;
            bool spent = Time.Now - bullet.SpawnTime > BulletMaxLifetime;
            bool hit = !spent && Spawner?.GetAimHead() is not null && toHead.Length() <= HitRadius;
            if (spent || hit)
            {
                bullet.Node.Destroy();
                flying.RemoveAt(i);
                if (hit) Spawner?.NotifyBulletHit(bullet.Judgement);
                continue;
            }
            if (toHead.Length() > 0.0001f) flying[i] = bullet = bullet with { MoveDir = toHead.Normalized() };
            bullet.Node.WorldPosition += new Vector3(bullet.MoveDir * (BulletSpeed * Time.Delta), 0);
        }
    }

    public void Clear()
    {
        flying.ForEach(bullet => bullet.Node.Destroy());
        flying.Clear();
    }

    private readonly record struct FlyingBullet(Node Node, double SpawnTime, AnchorHitJudgement Judgement, Vector2 MoveDir);
}
