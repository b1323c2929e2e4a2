/*
 * Gives an insect a drop to carry and, on defeat, hands it to the spawner's parked drops before
 * the insect is thrown up and back down. SpawnAttachedDeathFx has to run first for there to be a
 * drop; without one the death plays all the same. BeginDeathImmediately does the hand-over and the
 * detaching at once, then leaves the flight to a routine that ends in Vanish.
 */
namespace Orvanta;

/// <summary>The water drop that an insect carries, and the defeat in which it lets go of it and is thrown off the branch.</summary>
public sealed class InsectDeath(InsectController insect)
{
    private Node? attachedDeathFx;

    /// <summary>The carried drop.</summary>
    public Template? DeathSpawnPrefab { get; set; }

    public Vector2 DeathFxLocalOffset { get; set; } = new(-5, 2);

    /// <summary>In world units.</summary>
    public float DeathFlyPeakHeight { get; set; } = 2.8f;

    public float DeathFlyUpSeconds { get; set; } = 0.12f;
    public float DeathFlyDownSeconds { get; set; } = 0.28f;

    private Node Node => insect.Node;

    public void SpawnAttachedDeathFx()
    {
        attachedDeathFx = DeathSpawnPrefab?.Instantiate(Node);
        if (attachedDeathFx is null) return;
        attachedDeathFx.XY = DeathFxLocalOffset;
        insect.OwnerSpawner?.Drops.ConfigureAttachedDeathFx(attachedDeathFx, insect.SpawnTierIndex, insect.SpawnUniformScale);
        // Holds the breathing back while the drop is carried; RegisterDeathFx sets the real start
        // time.
        attachedDeathFx.GetInChildren<ZenBubbleBreather>()?.StartDelay = float.MaxValue;
    }

    public void BeginDeathImmediately()
    {
        // Has to precede the detaching, because it reads the insect's parent and its X in the
        // branch's units.
        SpawnDeathFx();
        insect.Knockback.Stop();
        insect.OwnerSpawner?.NotifyInsectDeathStarted();
        insect.FollowBeat(false);
        insect.Bamboo.SetDriveBamboo(false);
        DetachFromParentForDeath();
        insect.StartRoutine(DeathSequenceRoutine());
    }

    private void DetachFromParentForDeath()
    {
        // Restores the rest scale first, so that the kept world pose does not hold a half-played
        // punch.
        insect.HitEffects.StopHitScalePunch();
        Node.SetParent(null, keepWorldPose: true);
    }

    private void SpawnDeathFx()
    {
        if (attachedDeathFx is not { } drop) return;
        attachedDeathFx = null;
        drop.SetParent(Node.Parent, keepWorldPose: false);
        drop.X = Node.X;
        insect.OwnerSpawner?.Drops.RegisterDeathFx(drop, insect.SpawnTierIndex);
    }

    private IEnumerator<Wait> DeathSequenceRoutine()
    {
        insect.Body.SetShadowVisible(false);
        insect.Body.PlayInsectAnmSound();
        insect.Body.PlayDeathAnimation();
        Vector3 start = Node.WorldPosition, rise = Vector3.UnitY * MathF.Max(0.5f, DeathFlyPeakHeight);
        yield return Tween.Over(DeathFlyUpSeconds, Ease.OutQuad, t => Node.WorldPosition = start + rise * t);
        yield return Tween.Over(DeathFlyDownSeconds, Ease.InQuad, t => Node.WorldPosition = start + rise * (1 - t));
        // The flight lasts 0.4 seconds by default, so a longer death animation delays Vanish.
        yield return Wait.Until(() => !insect.Body.IsPlayingDeath);
        insect.Vanish();
    }
}
