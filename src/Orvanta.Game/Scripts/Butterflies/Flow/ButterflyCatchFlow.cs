namespace Orvanta;

/// <summary>A level's butterfly: whether one comes, its landing, the minigame, and the record of a catch.</summary>
public sealed class ButterflyCatchFlow(GameControl game)
{
    /// <summary>The first levels of the game bring a butterfly however poor the flower.</summary>
    private const int AlwaysOfferedLevels = 2;

    private const float LandingDelaySeconds = 1;
    private const float MinigameDelaySeconds = 1.5f;
    private const float MinigameFadeSeconds = 0.4f;
    private const float SwingDelaySeconds = 0.4f;

    private readonly RoutineSlot landing = new();
    private readonly RoutineSlot opening = new();
    private readonly RoutineSlot pendingReset = new();
    private readonly RoutineSlot burning = new();
    private int currentLevelButterflyRarity = 1;
    private Sprite? currentLevelButterflySprite;

    public CatchClaim Claim { get; } = new(game);
    public CatchRetry Retry { get; } = new(game);
    public CatchPictures Pictures { get; } = new(game);

    public ZenButterflyController? ZenButterfly { get; set; }

    public QTEController? QteController
    {
        get;
        set
        {
            field?.OnSuccess -= OnQTEButterflySuccess;
            field?.OnFail -= OnQTEButterflyMiss;
            field = value;
            field?.OnSuccess += OnQTEButterflySuccess;
            field?.OnFail += OnQTEButterflyMiss;
        }
    }

    public AlphaGroup? QteCanvasGroup { get; set; }

    public float ButterflyResetAfterCatchJudgeSeconds { get; set; } = 5;
    public AudioClip? ButterflyCatchSuccessClip { get; set; }
    public float ButterflyCatchSuccessVolume { get; set; } = 1;

    public bool ButterflySpawnedThisLevel { get; private set; }

    /// <summary>-1 for none.</summary>
    public int CurrentLevelButterflyKindIndex { get; private set; } = -1;

    public bool HasMinigame => QteController is not null;
    public int ButterflyCount => ButterflyKinds.KindCount;

    private ButterflyProgress? Collection => ButterflyProgress.FindConfigured(game.Stage);
    private ZenButterflyController? FlyingButterfly => ZenButterfly is { Node.IsActiveInHierarchy: true } ? ZenButterfly : null;
    private int Chapter => Math.Clamp(game.CurrentFlowerGroupIndex, 0, ButterflyProgress.GroupCount - 1);
    private int Tier => game.Flower.CurrentLevelFlowerTier;

    public static bool OffersButterfly(int levelIndex, int flowerTier, int catches) => catches switch
    {
        0 => levelIndex < AlwaysOfferedLevels || flowerTier >= ButterflyRoll.FlowerTierBloom,
        1 => flowerTier >= ButterflyRoll.FlowerTierPremium,
        _ => false,
    };

    public Sprite? GetButterflySprite(int kindIndex) => Collection?.GetKindSprite(kindIndex);

    public int GetButterflyRarity(int kindIndex) => currentLevelButterflyRarity;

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

        (CurrentLevelButterflyKindIndex, currentLevelButterflyRarity, _) = Collection!.RollSpawnDrop(Chapter, Tier);
        currentLevelButterflySprite = GetButterflySprite(CurrentLevelButterflyKindIndex);
        ApplyButterflyUISprites();
        game.Progress.SaveLevelFlowerTier(Tier);
        FlyIn(ZenButterfly, landOnFlowerAfter: false);
        return true;
    }

    /// <summary>Spawns the butterfly or logs why not, lands it and starts the minigame. False when there is no catch.</summary>
    public bool BeginAtLevelEnd()
    {
        bool spawned = TrySpawnButterflyForLevel();
        if (!spawned)
        {
            game.Stage.Log.Warning($"[Butterfly] 本关未刷蝶/不开 QTE：关={game.CurrentLevelNumber} 花档={Tier} "
                + $"(绽放起才刷，第1～2关除外) catch={Collection?.GetCatchCountForLevel(game.CurrentLevelIndex) ?? -1}/2 "
                + $"zen={ZenButterfly is not null} progress={Collection is not null}");
        }
        if (FlyingButterfly is not null) landing.Start(game, PrepareButterflyLandingAfterDelay(LandingDelaySeconds));
        if (spawned && HasMinigame) opening.Start(game, ShowAndStartQTEAfterDelay());
        return spawned && HasMinigame;
    }

    /// <summary>A retry has been paid for: the same butterfly comes back, to a wider zone and with no delay.</summary>
    public void Replay()
    {
        if (ZenButterfly is null || QteController is null) return;
        pendingReset.Stop();
        FlyIn(ZenButterfly, landOnFlowerAfter: true);
        QteController.Zone.ExpandZoneGradeBonus();
        SetUp(QteController);
        QteController.BeginSwingMotion();
    }

    /// <summary>Gives up the retry offer. True when the caught panel is fading out, and will lead to the summary itself.</summary>
    public bool Dismiss()
    {
        Claim.Settle();
        Retry.Release();
        QteController?.HideGetAgainUIImmediate();
        if (QteController is not { GetedUI.IsOpen: true }) return false;
        QteController.BeginFadeOutGetedUIImmediate();
        return true;
    }

    /// <summary>Pays what is owed and puts the minigame away, before the level summary.</summary>
    public void CloseForSummary()
    {
        opening.Stop();
        burning.Stop();
        Claim.Settle();
        Retry.Release();
        QteController?.ResetQTE();
        QteController?.Node.Active = false;
        QteCanvasGroup?.Alpha = 0;
    }

    /// <summary>Pays what is owed, stops every catch routine, and resets and hides the butterfly and the minigame.</summary>
    public void Reset()
    {
        CloseForSummary();
        Claim.Forget();
        landing.Stop();
        pendingReset.Stop();
        HideButterfly();
        (ButterflySpawnedThisLevel, CurrentLevelButterflyKindIndex, currentLevelButterflySprite) = (false, -1, null);
    }

    private IEnumerator<Wait> PrepareButterflyLandingAfterDelay(float delay) =>
        Wait.Seconds(delay).Then(() => FlyingButterfly?.IsPreparingToLand = true);

    private IEnumerator<Wait> ShowAndStartQTEAfterDelay()
    {
        if (QteController is not { } minigame)
        {
            game.Stage.Log.Warning("[Butterfly] ShowAndStartQTE：qteController 为空");
            yield break;
        }
        Claim.Forget();
        minigame.Zone.ResetZoneGradeBonus();
        QteCanvasGroup?.Alpha = 0;
        game.SetGamePhase(GamePhase.QTE);
        SetUp(minigame);
        yield return Wait.RealSeconds(MinigameDelaySeconds);
        if (QteCanvasGroup is { } group) yield return Tween.OverReal(MinigameFadeSeconds, Ease.Linear, t => group.Alpha = t);
        else minigame.Node.Get<AlphaGroup>()?.Alpha = 1;
        yield return Wait.RealSeconds(SwingDelaySeconds);
        minigame.BeginSwingMotion();
    }

    private void SetUp(QTEController minigame)
    {
        ApplyButterflyUISprites();
        minigame.Rarity = Math.Clamp(currentLevelButterflyRarity, 1, ButterflyKinds.MaxRarity);
        minigame.Zone.ZoneSequenceIndex = ButterflyKinds.TryGetMajorGrade(CurrentLevelButterflyKindIndex, out int major, out int grade)
            ? JudgeZone.ResolveZoneSequenceIndex(major, grade)
            : minigame.Rarity * 2 - 2;
        minigame.Node.Active = true;
        minigame.ResetQTE();
        minigame.ConfigureJudgeZoneVisuals();
    }

    private void FlyIn(ZenButterflyController butterfly, bool landOnFlowerAfter)
    {
        butterfly.SetDisplayScaleMultiplier(ButterflyKinds.GetDisplayScale(CurrentLevelButterflyKindIndex));
        butterfly.Burn.SetButterflySprite(currentLevelButterflySprite);
        butterfly.FlyInFromEdge(landOnFlowerAfter);
        butterfly.Node.Active = ButterflySpawnedThisLevel = true;
    }

    private void OnQTEButterflySuccess()
    {
        game.PlayEffect(ButterflyCatchSuccessClip, ButterflyCatchSuccessVolume);
        ScheduleButterflyReset();
        RecordCurrentLevelButterflyCatch();
        burning.Start(game, BurnThenShowPanel());
    }

    private void OnQTEButterflyMiss()
    {
        ScheduleButterflyReset();
        FlyingButterfly?.FlyAwayAfterMiss();
    }

    private void RecordCurrentLevelButterflyCatch()
    {
        (int level, int kind) = (game.CurrentLevelIndex, CurrentLevelButterflyKindIndex);
        if (Collection is not { } collection || kind < 0) return;
        int before = collection.GetCaughtCountInGroup(Chapter);
        collection.NotifySuccessfulCatch();
        bool butterflyCatchFilledNewLevel = collection.RecordLevelCatch(level, kind);
        if (butterflyCatchFilledNewLevel) game.Stage.Shared<ButterflyHandOver>().QueueLevelSelectButterflyFly(level, kind);
        Claim.Offer(ButterflyKinds.GetCatchCoinReward(kind), before, collection.GetCaughtCountInGroup(Chapter));
    }

    private IEnumerator<Wait> BurnThenShowPanel()
    {
        if (FlyingButterfly is { } butterfly)
        {
            butterfly.Burn.BeginBurnAfterQTESuccess();
            yield return Wait.Seconds(butterfly.Burn.QteBurnDurationSeconds);
        }
        Claim.ApplyGetedButterflyProgress();
        QteController?.ShowGetedUI();
    }

    private void ScheduleButterflyReset()
    {
        if (ButterflyResetAfterCatchJudgeSeconds <= 0) HideButterfly();
        else pendingReset.Start(game, Wait.Seconds(ButterflyResetAfterCatchJudgeSeconds).Then(HideButterfly));
    }

    private void HideButterfly()
    {
        ZenButterfly?.ResetInternalStateForNextLevel();
        ZenButterfly?.Node.Active = false;
    }

    private void ApplyButterflyUISprites() =>
        Pictures.Show(currentLevelButterflySprite ??= Collection?.GetChapterDisplaySprite(Chapter), CurrentLevelButterflyKindIndex);
}
