namespace Orvanta;

/// <summary>
/// The breath between two sentences, in which one block carries bullets. It ends when they are collected or have rolled
/// away.
/// </summary>
public sealed class SentenceTransition(WheelCharacterManager wheel)
{
    private const float PatienceBeats = 6;
    private const float BulletIntervalSeconds = 0.1f;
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
    public void Begin(WheelSlot slot)
    {
        Reset();
        if (WheelBulletPickupPrefab is null) return;
        (activeBulletPickup, PickupSlot) = (WheelBulletPickupPrefab.Instantiate(slot.Node).GetOrAdd<WheelBulletPickup>(), slot);
        if (RandomizeBulletPickupKindOnSpawn) activeBulletPickup.RollRandomKind();
        else activeBulletPickup.ApplyVisual();
        wheel.Slots.HideWheelSlots();
        slot.Node.Active = true;
        resolve.Start(wheel, Resolve(slot));
    }

    public void Collect()
    {
        if (activeBulletPickup is not { } pickup) return;
        resolve.Stop();
        PickupSlot = null;
        Vector3 spawnPosition = pickup.Node.WorldPosition;
        pickup.Node.SetParent(wheel.Flights.FlightLayer, keepWorldPose: true);
        pickup.PlayCollectAnimation(
            wheel.Shooter?.SpawnPoint ?? wheel.Stage.FindNode("Bullet_shooter"),
            () => ApplyBulletPickupReward(pickup, spawnPosition),
            EndSentenceTransitionAndShowChars);
    }

    public void Reset()
    {
        resolve.Stop();
        activeBulletPickup?.Node.Destroy();
        (activeBulletPickup, PickupSlot) = (null, null);
    }

    private void ApplyBulletPickupReward(WheelBulletPickup pickup, Vector3 spawnPosition) => wheel.Shooter?.EnqueueStaggeredThenBurst(
        pickup.Value * wheel.Shop.LevelShopBulletMultiplyFactor, AnchorHitJudgement.Normal, spawnPosition, BulletIntervalSeconds);

    private void EndSentenceTransitionAndShowChars()
    {
        Reset();
        wheel.Classic.BeginSentence();
    }

    private IEnumerator<Wait> Resolve(WheelSlot slot)
    {
        double deadline = wheel.Stage.Time.Now + PatienceBeats * wheel.GetSecondsPerBeatOrFallback();
        bool entered = false;
        while (wheel.Stage.Time.Now < deadline)
        {
            float previousX = slot.TrackX;
            yield return Wait.NextFrame;
            entered |= slot.Judgement != AnchorHitJudgement.Miss;
            if (entered && previousX > LeavingX && slot.TrackX <= EnteringX) break;
        }
        EndSentenceTransitionAndShowChars();
    }
}
