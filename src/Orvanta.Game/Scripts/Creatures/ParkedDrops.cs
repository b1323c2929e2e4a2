/*
 * Keeps the drops of defeated insects from their parking to their fall into the flower's water.
 * RegisterDeathFx slides each drop to its tier's place, OweLevelEndCoins books their coins with
 * the wallet, and DripInto sends them off one after another. Each drip takes its coins off
 * coinsOwedUnflown when it ends, and Clear pays whatever is left there and resets the state for
 * the next level.
 */
namespace Orvanta;

/// <summary>
/// The water won back from defeated insects. Their drops line up on the branch, and run off its end when the poem is done.
/// </summary>
public sealed class ParkedDrops(ChameleonSpawner spawner)
{
    public const string DeathFxLightEffName = "light_eff";

    private const float ChameleonDeathFxParkingXStepMultiplier = 1.5f;
    private const float DripIntervalSeconds = 0.5f;
    private const float LongestFallSeconds = 1.2f;

    private readonly List<DeathFxEntry> deathFxEntries = [];
    private readonly List<Routine> drips = [];
    private bool levelEndDripsStarted;

    /// <summary>From the poem's end, the coins of every parked drop are the player's, though they have yet to drip.</summary>
    private bool levelEndCoinsOwed;

    /// <summary>
    /// The booked coins that no drip has handed over yet: Owe adds to it, HandOver subtracts, and
    /// Clear settles the rest.
    /// </summary>
    private int coinsOwedUnflown;

    public float DeathFxParkingY { get; set; } = 6;
    public float DeathFxParkingXBase { get; set; } = -35;
    public float DeathFxParkingXStep { get; set; } = 5;
    /// <summary>
    /// The floor of 50 also keeps the slide's duration from being divided by zero.
    /// </summary>
    public float DeathFxSlideSpeed { get; set => field = MathF.Max(50, value); } = 50;
    public float DeathFxDripSlideX { get; set; } = -38;
    public float DeathFxDripGravity { get; set => field = MathF.Max(90, value); } = 90;
    public float DeathFxBreatherDelayStep { get; set; } = 0.1f;
    public float TreeFrogDeathFxScale { get; set; } = 2;
    public float ChameleonDeathFxScale { get; set; } = 4;
    public float[] DripWaterPercentByTier { get; set; } = [0.01f, 0.02f, 0.03f, 0.05f, 0.03f, 0.05f];
    public AudioClip? DeathFxDripLandClip { get; set; }
    public float DeathFxDripLandVolume { get; set; } = 1;

    private Stage Stage => spawner.Stage;

    private CoinManager? Wallet => Stage.Find<CoinManager>();

    /// <summary>
    /// Adds up the steps of the tiers before it, a chameleon's being half as wide again. If tier 1
    /// is a tree frog and tier 2 a chameleon, the defaults give -35, -30 and -22.5.
    /// </summary>
    public float GetDeathFxParkingXForTier(int tier) => tier <= 0
        ? DeathFxParkingXBase
        : GetDeathFxParkingXForTier(tier - 1) + DeathFxParkingXStep * (IsChameleon(tier) ? ChameleonDeathFxParkingXStepMultiplier : 1);

    /// <summary>Dresses a drop that an insect carries, so that it keeps its size whatever the insect's.</summary>
    public void ConfigureAttachedDeathFx(Node fx, int tierIndex, float insectUniformScale)
    {
        fx.Find(DeathFxLightEffName)?.Active = false;
        Resize(fx, tierIndex, insectUniformScale);
    }

    public void RegisterDeathFx(Node fx, int tierIndex)
    {
        Resize(fx, tierIndex, 1);
        // A point on the stage clock, not a span: tier 3 starts 0.3 seconds from now.
        fx.GetInChildren<ZenBubbleBreather>()?.StartDelay = Stage.Time.Now + DeathFxBreatherDelayStep * tierIndex;
        Wait slide = SlideDeathFxLocalX(fx, GetDeathFxParkingXForTier(tierIndex));
        // The light, switched off while the drop was carried, comes on once the slide is over.
        DeathFxEntry entry = new(fx, tierIndex, spawner.StartRoutine(slide.Then(() => fx.Find(DeathFxLightEffName)?.Active = true)));
        deathFxEntries.Add(entry);
        // A drop that parks after the poem's end missed the pass over the list in
        // OweLevelEndCoins.
        if (levelEndCoinsOwed) Owe(entry);
    }

    /// <summary>Saves the coins of every drop, parked now or later in this level, as the player's.</summary>
    public void OweLevelEndCoins()
    {
        // DripInto calls this as well, and a second pass would book the same coins twice.
        if (levelEndCoinsOwed) return;
        levelEndCoinsOwed = true;
        deathFxEntries.ForEach(Owe);
    }

    /// <summary>Drops that are already dripping go too, or they would water the next level's flower.</summary>
    public void Clear()
    {
        // Has to come before the reset below, which zeroes the balance.
        Wallet?.PayOwedTotalCoins(coinsOwedUnflown);
        (levelEndDripsStarted, levelEndCoinsOwed, coinsOwedUnflown) = (false, false, 0);
        // Stopped before the drops are destroyed, since a running drip still moves its drop.
        drips.ForEach(drip => drip.Stop());
        drips.Clear();
        deathFxEntries.ForEach(entry => entry.Drop.Destroy());
        deathFxEntries.Clear();
    }

    public IEnumerator<Wait> DripInto(GameControl game)
    {
        // Drips once per level. With nothing parked the flag stays unset, so a later call can
        // still start them.
        if (levelEndDripsStarted || deathFxEntries.Count == 0) yield break;
        levelEndDripsStarted = true;
        OweLevelEndCoins();
        game.Flower.SyncFlowerWaterDisplayBeforeLevelEndDrips();
        // The delay follows the place in the sorted row, not the tier: tiers 0, 2 and 5 start
        // after 0, 0.5 and 1 second.
        drips.AddRange(deathFxEntries.OrderBy(entry => entry.TierIndex)
            .Select((entry, place) => spawner.StartRoutine(Drip(entry, place * DripIntervalSeconds, game))));
        yield return Wait.Until(() => !drips.Exists(drip => drip.IsRunning));
    }

    private static bool IsChameleon(int tier) => InsectController.GetVisualKindForTier(tier) == InsectVisualKind.Chameleon;

    private float GetDripWaterPercentForTier(int tier) => InsectWave.ForTier(DripWaterPercentByTier, tier, fallback: 0.01f);

    private void Resize(Node fx, int tier, float parentScale)
    {
        // Divides by the parent's scale to cancel it: a chameleon's drop on an insect of scale 0.8
        // gets 5, which shows as 4.
        fx.UniformScale = (IsChameleon(tier) ? ChameleonDeathFxScale : TreeFrogDeathFxScale) / MathF.Max(0.001f, parentScale);
        fx.GetInChildren<ZenBubbleBreather>()?.SyncAnimationBaseFromTransform();
    }

    private Wait SlideDeathFxLocalX(Node fx, float targetX)
    {
        float from = fx.X;
        // Y jumps to the parking height at once, while X moves at constant speed: from -20 to -35
        // takes 0.3 seconds.
        return Tween.Over(MathF.Abs(targetX - from) / DeathFxSlideSpeed, Ease.Linear, t =>
            fx.XY = new(float.Lerp(from, targetX, t), DeathFxParkingY));
    }

    private IEnumerator<Wait> Drip(DeathFxEntry entry, float delay, GameControl game)
    {
        Node drop = entry.Drop;
        if (delay > 0) yield return Wait.Seconds(delay);
        // The parking slide writes the same position and would pull against the slide to the drip
        // point.
        entry.Parking.Stop();
        yield return SlideDeathFxLocalX(drop, DeathFxDripSlideX);
        // The drop or the water may be gone after the slide; the coins are then paid directly,
        // with none flying.
        if (!drop.Exists() || game.Flower.WaterFlat is not { Parent: { } ball } surface)
        {
            drop.Destroy();
            Wallet?.PayOwedTotalCoins(HandOver(entry));
            yield break;
        }

        // Puts the drop in the same units as the surface, so that their Y values can be compared.
        drop.SetParent(ball, keepWorldPose: true);
        drop.GetInChildren<ZenBubbleBreather>()?.SyncAnimationBaseFromTransform();
        // Gravity adds to the speed each frame; the time limit ends the fall even if the surface
        // is not reached.
        for (float landY = surface.Y, speed = 0, elapsed = 0; drop.Y > landY && elapsed < LongestFallSeconds; elapsed += Stage.Time.Delta)
        {
            speed += DeathFxDripGravity * Stage.Time.Delta;
            drop.Y -= speed * Stage.Time.Delta;
            yield return Wait.NextFrame;
        }
        Stage.Audio.PlayOneShot(DeathFxDripLandClip, DeathFxDripLandVolume);
        if (GetDripWaterPercentForTier(entry.TierIndex) is > 0 and var share) game.Water.AddLevelWaterProgressPercent(share);
        drop.Destroy();
        // Taken off the balance as the coins are spawned, so that Clear does not pay them a second
        // time.
        HandOver(entry);
        if (Wallet is { } coins) coins.SpawnCoinsForDeathDrip(entry.VisualKind, game.Flower.GetEffUpWorldPosition(), spawner);
        else Stage.Log.Warning("[ChameleonSpawner] 未找到 CoinManager，水滴落地无法掉金币。");
    }

    private void Owe(DeathFxEntry entry)
    {
        // Depends only on the tier's kind, so HandOver later subtracts exactly what was added
        // here.
        int coins = DripCoins.CountFor(entry.VisualKind);
        coinsOwedUnflown += coins;
        Wallet?.OweTotalCoins(coins);
    }

    /// <returns>The coins of that drop that are owed, which are from now on the wallet's to pay.</returns>
    private int HandOver(DeathFxEntry entry)
    {
        int coins = DripCoins.CountFor(entry.VisualKind);
        coinsOwedUnflown -= coins;
        return coins;
    }

    private readonly record struct DeathFxEntry(Node Drop, int TierIndex, Routine Parking)
    {
        public InsectVisualKind VisualKind => InsectController.GetVisualKindForTier(TierIndex);
    }
}
