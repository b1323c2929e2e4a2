/*
 * Runs the pause between sentences as a small state machine on activeBulletPickup and PickupSlot:
 * both set while the pickup waits for a tap, only the pickup set while it flies, both null in
 * normal play. SetupSentenceTransitionWheel hands a layout to WheelSlots, which calls back
 * ApplyBulletPickupSlot to place the pickup and start the Resolve timer. Either Collect or Resolve
 * then leads to EndSentenceTransitionAndShowChars, which clears the state and lets the classic
 * text go on.
 */
namespace Orvanta;

/// <summary>
/// The breath between two sentences, in which one block carries bullets. It ends when they are collected or have rolled away.
/// </summary>
public sealed class SentenceTransition(WheelCharacterManager wheel)
{
    private const float PatienceBeats = 6;
    private const float LeavingX = BlockRoll.TrackEndX - 0.35f;
    private const float EnteringX = BlockRoll.TrackStartX + 0.75f;

    private readonly RoutineSlot resolve = new();
    private WheelBulletPickup? activeBulletPickup;

    public Template? WheelBulletPickupPrefab { get; set; }
    public int SentenceTransitionBulletSlotIndex { get; set; }
    public bool RandomizeBulletPickupKindOnSpawn { get; set; } = true;

    public WheelPlayPhase WheelPlayPhase => activeBulletPickup is null ? WheelPlayPhase.NormalPlaying : WheelPlayPhase.SentenceTransition;

    /// <summary>The slot on which the pickup waits to be tapped.</summary>
    public WheelSlot? PickupSlot { get; private set; }

    public bool IsCollecting => activeBulletPickup is not null && PickupSlot is null;
    public bool IsAvailable => WheelBulletPickupPrefab is not null && wheel.IsGunEnabled;

    public void SetupSentenceTransitionWheel(int clickedSlotIndex) => wheel.Slots.ApplyWheelSlotAssignments(
        WheelSlotLayout.BuildSentenceTransition(wheel.Slots.All.Length, clickedSlotIndex, SentenceTransitionBulletSlotIndex),
        hiddenSlotIndex: -1);

    /// <summary>Puts the pickup on that slot and hides the others.</summary>
    public void ApplyBulletPickupSlot(WheelSlot slot)
    {
        // Removes an earlier pickup and its timer first, so two can never be active together.
        ClearSentenceTransitionBullet();
        if (WheelBulletPickupPrefab is null) return;
        (activeBulletPickup, PickupSlot) = (WheelBulletPickupPrefab.Instantiate(slot.Node).GetOrAdd<WheelBulletPickup>(), slot);
        if (RandomizeBulletPickupKindOnSpawn) activeBulletPickup.RollRandomKind();
        else activeBulletPickup.ApplyVisual();
        HideWheelSlotsExceptBullet();
        RevealSentenceTransitionBulletImmediate();
        EnsureSentenceTransitionResolveStarted();
    }

    public void Collect()
    {
        if (activeBulletPickup is not { } pickup) return;
        // The timer must stop before the flight, or it could end the transition and destroy the
        // pickup in mid-air.
        StopSentenceTransitionResolve();
        // Clearing only the slot turns IsCollecting on, and with it the wheel drops taps until the
        // flight is over.
        PickupSlot = null;
        Vector3 spawnPosition = pickup.Node.WorldPosition;
        // Taken off the block so that it no longer moves with the track; keeping the world pose
        // avoids a jump.
        pickup.Node.SetParent(wheel.Flights.FlightLayer, keepWorldPose: true);
        pickup.PlayCollectAnimation(
            ResolveBulletPickupFlyTarget(), () => ApplyBulletPickupReward(pickup, spawnPosition), EndSentenceTransitionAndShowChars);
    }

    public void ClearSentenceTransitionBullet()
    {
        StopSentenceTransitionResolve();
        activeBulletPickup?.Node.Destroy();
        (activeBulletPickup, PickupSlot) = (null, null);
    }

    private void HideWheelSlotsExceptBullet()
    {
        foreach (WheelSlot slot in wheel.Slots.All.Where(slot => slot != PickupSlot)) slot.Node.Active = false;
    }

    private void RevealSentenceTransitionBulletImmediate() => PickupSlot?.Node.Active = true;

    private void EnsureSentenceTransitionResolveStarted()
    {
        if (PickupSlot is { } slot && !resolve.IsRunning) resolve.Start(wheel, Resolve(slot));
    }

    private void StopSentenceTransitionResolve() => resolve.Stop();

    private Node? ResolveBulletPickupFlyTarget() => wheel.Shooter?.SpawnPoint ?? wheel.Stage.FindNode("Bullet_shooter");

    private void ApplyBulletPickupReward(WheelBulletPickup pickup, Vector3 spawnPosition)
    {
        // Without the gun nothing is paid, yet the transition still ends, because completion is a
        // separate callback.
        if (!wheel.IsGunEnabled) return;
        // Only the shop's factor counts here, not HitBulletFactor: a pickup of 10 with a shop
        // factor of 2 gives 20 bullets.
        int count = pickup.Value * wheel.Shop.LevelShopBulletMultiplyFactor;
        wheel.Shooter?.EnqueueStaggeredThenBurst(
            count, AnchorHitJudgement.Normal, spawnPosition, BambooBulletShooter.PickupEnqueueIntervalSeconds);
    }

    private void EndSentenceTransitionAndShowChars()
    {
        ClearSentenceTransitionBullet();
        wheel.Classic.TriggerSentenceCompletion();
    }

    private IEnumerator<Wait> Resolve(WheelSlot slot)
    {
        // The beat length is read once: at the fallback of 0.5 seconds, six beats give 3 seconds
        // of patience.
        double deadline = wheel.Stage.Time.Now + PatienceBeats * wheel.GetSecondsPerBeatOrFallback();
        bool entered = false;
        while (wheel.Stage.Time.Now < deadline)
        {
            float previousX = slot.TrackX;
            yield return Wait.NextFrame;
            // Remembers that the block has been within reach at least once, so a wrap before that
            // does not end the wait.
            entered |= slot.Judgement != AnchorHitJudgement.Miss;
            // A jump from near the track's end to near its start within one frame means the block
            // has wrapped, so the player's chance is gone.
            if (entered && previousX > LeavingX && slot.TrackX <= EnteringX) break;
        }
        EndSentenceTransitionAndShowChars();
    }
}
