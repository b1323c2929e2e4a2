namespace Orvanta;

/// <summary>
/// A level's butterfly on either side of the minigame: whether one comes and which, its flight in and onto the flower, and its going.
/// </summary>
public sealed class ButterflyArrival(GameControl game)
{
    /// <summary>The first levels of the game bring a butterfly however poor the flower.</summary>
    private const int AlwaysOfferedLevels = 2;

    private const float LandingDelaySeconds = 1;

    private readonly RoutineSlot landing = new();
    private readonly RoutineSlot pendingReset = new();
    private Sprite? currentLevelButterflySprite;

    public ZenButterflyController? ZenButterfly { get; set; }
    public float ButterflyResetAfterCatchJudgeSeconds { get; set; } = 5;
    public bool ButterflySpawnedThisLevel { get; private set; }

    /// <summary>-1 for none.</summary>
    public int CurrentLevelButterflyKindIndex { get; private set; } = -1;

    public int CurrentLevelButterflyRarity { get; private set; } = 1;

    /// <summary>The chapter whose butterflies this level brings.</summary>
    internal int Chapter => Math.Clamp(game.CurrentFlowerGroupIndex, 0, ButterflyProgress.GroupCount - 1);

    internal ZenButterflyController? FlyingButterfly => ZenButterfly is { Node.IsActiveInHierarchy: true } ? ZenButterfly : null;

    private ButterflyProgress? Collection => ButterflyProgress.FindConfigured(game.Stage);
    private int Tier => game.Flower.CurrentLevelFlowerTier;

    public static bool OffersButterfly(int levelIndex, int flowerTier, int catches) => catches switch
    {
        0 => levelIndex < AlwaysOfferedLevels || flowerTier >= ButterflyRoll.FlowerTierBloom,
        1 => flowerTier >= ButterflyRoll.FlowerTierPremium,
        _ => false,
    };

    public Sprite? GetButterflySprite(int kindIndex) => Collection?.GetKindSprite(kindIndex);

    public int GetButterflyRarity(int kindIndex) => CurrentLevelButterflyRarity;

    public bool ShouldSpawnButterflyThisLevel() =>
        Collection is { } collection
        && OffersButterfly(game.CurrentLevelIndex, Tier, collection.GetCatchCountForLevel(game.CurrentLevelIndex));

    /// <summary>May be called again and again: a butterfly that is already flying is not rolled anew.</summary>
    public bool TrySpawnButterflyForLevel()
    {
        if (ButterflySpawnedThisLevel && FlyingButterfly is not null) return true;
        ButterflySpawnedThisLevel = false;
        game.Flower.SyncFlowerStateFromLevelWater();
        if (ZenButterfly is null || !ShouldSpawnButterflyThisLevel()) return false;

        (CurrentLevelButterflyKindIndex, CurrentLevelButterflyRarity, _) = Collection!.RollSpawnDrop(Chapter, Tier);
        currentLevelButterflySprite = GetButterflySprite(CurrentLevelButterflyKindIndex);
        ApplyButterflyUISprites();
        game.Progress.SaveLevelFlowerTier(Tier);
        FlyIn(ZenButterfly, landOnFlowerAfter: false);
        return true;
    }

    /// <summary>Spawns the butterfly or logs why not, and has it land. False when none came.</summary>
    internal bool ArriveAtLevelEnd()
    {
        bool spawned = TrySpawnButterflyForLevel();
        if (!spawned)
        {
            game.Stage.Log.Warning($"[Butterfly] 本关未刷蝶/不开 QTE：关={game.CurrentLevelNumber} 花档={Tier} "
                + $"(绽放起才刷，第1～2关除外) catch={Collection?.GetCatchCountForLevel(game.CurrentLevelIndex) ?? -1}/2 "
                + $"zen={ZenButterfly is not null} progress={Collection is not null}");
        }
        if (FlyingButterfly is not null) landing.Start(game, PrepareButterflyLandingAfterDelay(LandingDelaySeconds));
        return spawned;
    }

    /// <summary>A retry has been paid for: the same butterfly comes back and lands straight away.</summary>
    internal void ReturnToLand()
    {
        if (ZenButterfly is null) return;
        pendingReset.Stop();
        FlyIn(ZenButterfly, landOnFlowerAfter: true);
    }

    /// <summary>The minigame has judged: once the butterfly has burnt or flown off, it is put away.</summary>
    internal void ScheduleButterflyReset()
    {
        if (ButterflyResetAfterCatchJudgeSeconds <= 0) HideButterfly();
        else pendingReset.Start(game, Wait.Seconds(ButterflyResetAfterCatchJudgeSeconds).Then(HideButterfly));
    }

    /// <summary>Stops the landing and the pending reset, and hides the butterfly until another level brings one.</summary>
    internal void Reset()
    {
        landing.Stop();
        pendingReset.Stop();
        HideButterfly();
        (ButterflySpawnedThisLevel, CurrentLevelButterflyKindIndex, currentLevelButterflySprite) = (false, -1, null);
    }

    /// <summary>Shows this level's butterfly, or the chapter's when none was rolled, everywhere the catch pictures it.</summary>
    internal void ApplyButterflyUISprites()
    {
        currentLevelButterflySprite ??= Collection?.GetChapterDisplaySprite(Chapter);
        game.Catch.Pictures.Show(currentLevelButterflySprite, CurrentLevelButterflyKindIndex);
    }

    private IEnumerator<Wait> PrepareButterflyLandingAfterDelay(float delay) =>
        Wait.Seconds(delay).Then(() => FlyingButterfly?.IsPreparingToLand = true);

    private void FlyIn(ZenButterflyController butterfly, bool landOnFlowerAfter)
    {
        butterfly.SetDisplayScaleMultiplier(ButterflyKinds.GetDisplayScale(CurrentLevelButterflyKindIndex));
        butterfly.Burn.SetButterflySprite(currentLevelButterflySprite);
        butterfly.FlyInFromEdge(landOnFlowerAfter);
        butterfly.Node.Active = ButterflySpawnedThisLevel = true;
    }

    private void HideButterfly()
    {
        ZenButterfly?.ResetInternalStateForNextLevel();
        ZenButterfly?.Node.Active = false;
    }
}
