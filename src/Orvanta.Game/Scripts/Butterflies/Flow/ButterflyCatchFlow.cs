/*
 * Runs a level's catch from the butterfly's arrival to the level summary. BeginAtLevelEnd starts
 * the opening routine, which sets up the minigame, fades it in and starts the swing; the
 * controller's success and fail events then lead to the burn and the caught panel, or to the
 * butterfly flying off. Arrival, Claim, Retry and Pictures hold the parts of this and reach each
 * other through the game. Dismiss, CloseForSummary and Reset end it at different depths, each
 * settling the claim before anything else about it is cleared.
 */
namespace Orvanta;

/// <summary>A level's catch: the minigame that the landed butterfly opens, and the record of a catch.</summary>
public sealed class ButterflyCatchFlow(GameControl game)
{
    private const float MinigameDelaySeconds = 1.5f;
    private const float MinigameFadeSeconds = 0.4f;
    private const float SwingDelaySeconds = 0.4f;

    /// <summary>
    /// Each routine has its own slot so that CloseForSummary can stop it before it shows a minigame
    /// or panel over the summary.
    /// </summary>
    private readonly RoutineSlot opening = new();
    private readonly RoutineSlot burning = new();

    public ButterflyArrival Arrival { get; } = new(game);
    public CatchClaim Claim { get; } = new(game);
    public CatchRetry Retry { get; } = new(game);
    public CatchPictures Pictures { get; } = new(game);

    public ZenButterflyController? ZenButterfly { get => Arrival.ZenButterfly; set => Arrival.ZenButterfly = value; }

    public QTEController? QteController
    {
        get;
        set
        {
            // The old controller is let go before the new one is hooked up, so assigning the same
            // one twice does not make a single result count twice.
            field?.OnSuccess -= OnQTEButterflySuccess;
            field?.OnFail -= OnQTEButterflyMiss;
            field = value;
            field?.OnSuccess += OnQTEButterflySuccess;
            field?.OnFail += OnQTEButterflyMiss;
        }
    }

    public AlphaGroup? QteCanvasGroup { get; set; }

    public float ButterflyResetAfterCatchJudgeSeconds
    {
        get => Arrival.ButterflyResetAfterCatchJudgeSeconds;
        set => Arrival.ButterflyResetAfterCatchJudgeSeconds = value;
    }

    public AudioClip? ButterflyCatchSuccessClip { get; set; }
    public float ButterflyCatchSuccessVolume { get; set; } = 1;

    public bool ButterflySpawnedThisLevel => Arrival.ButterflySpawnedThisLevel;

    /// <summary>-1 for none.</summary>
    public int CurrentLevelButterflyKindIndex => Arrival.CurrentLevelButterflyKindIndex;

    public bool HasMinigame => QteController is not null;
    public int ButterflyCount => ButterflyKinds.KindCount;

    public static bool OffersButterfly(int levelIndex, int flowerTier, int catches) =>
        ButterflyArrival.OffersButterfly(levelIndex, flowerTier, catches);

    public bool TrySpawnButterflyForLevel() => Arrival.TrySpawnButterflyForLevel();

    /// <summary>Spawns the butterfly or logs why not, lands it and starts the minigame. False when there is no catch.</summary>
    public bool BeginAtLevelEnd()
    {
        bool spawned = Arrival.ArriveAtLevelEnd();
        if (spawned && HasMinigame) opening.Start(game, ShowAndStartQTEAfterDelay());
        // Without a minigame the butterfly still flies in and lands, but the result is false, as
        // there is nothing to wait for.
        return spawned && HasMinigame;
    }

    /// <summary>A retry has been paid for: the same butterfly comes back, to a wider zone and with no delay.</summary>
    public void Replay()
    {
        if (ZenButterfly is null || QteController is null) return;
        Arrival.ReturnToLand();
        // The bonus is widened before SetUp, which configures the zone's visuals. The first
        // opening resets the bonus at the same point instead.
        QteController.Zone.ExpandZoneGradeBonus();
        SetUp(QteController);
        QteController.BeginSwingMotion();
    }

    /// <summary>Gives up the retry offer. True when the caught panel is fading out, and will lead to the summary itself.</summary>
    public bool Dismiss()
    {
        // Settling comes first, so the petals are paid even if the panel is closed before its
        // claim has finished.
        Claim.Settle();
        Retry.Release();
        QteController?.HideGetAgainUIImmediate();
        // False tells the caller that no caught panel is open and that it has to go on to the
        // summary itself.
        if (QteController is not { GetedUI.IsOpen: true }) return false;
        QteController.BeginFadeOutGetedUIImmediate();
        return true;
    }

    /// <summary>Pays what is owed and puts the minigame away, before the level summary.</summary>
    public void CloseForSummary()
    {
        // The routines are stopped before the minigame is reset and hidden, since either could
        // otherwise show it again afterwards.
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
        // Only after CloseForSummary has settled the claim, because Forget drops the round's flags
        // and reward without paying.
        Claim.Forget();
        Arrival.Reset();
    }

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
        // The waits and the fade run on real time, so they do not depend on the game's time scale.
        yield return Wait.RealSeconds(MinigameDelaySeconds);
        // With no canvas group assigned, the minigame's own alpha group, if it has one, is shown
        // at once instead of fading.
        if (QteCanvasGroup is { } group) yield return Tween.OverReal(MinigameFadeSeconds, Ease.Linear, t => group.Alpha = t);
        else minigame.Node.Get<AlphaGroup>()?.Alpha = 1;
        yield return Wait.RealSeconds(SwingDelaySeconds);
        minigame.BeginSwingMotion();
    }

    /// <summary>
    /// Shared by the first opening and a paid retry. It leaves the zone bonus and the swing to the
    /// caller, since the two differ there.
    /// </summary>
    private void SetUp(QTEController minigame)
    {
        Arrival.ApplyButterflyUISprites();
        minigame.Rarity = Math.Clamp(Arrival.CurrentLevelButterflyRarity, 1, ButterflyKinds.MaxRarity);
        // A kind without a known grade falls back on rarity: 1 gives index 0, 2 gives 2 and 3
        // gives 4.
        minigame.Zone.ZoneSequenceIndex = ButterflyKinds.TryGetMajorGrade(CurrentLevelButterflyKindIndex, out int major, out int grade)
            ? JudgeZone.ResolveZoneSequenceIndex(major, grade)
            : minigame.Rarity * 2 - 2;
        minigame.Node.Active = true;
        minigame.ResetQTE();
        minigame.ConfigureJudgeZoneVisuals();
    }

    private void OnQTEButterflySuccess()
    {
        game.PlayEffect(ButterflyCatchSuccessClip, ButterflyCatchSuccessVolume);
        Arrival.ScheduleButterflyReset();
        // Recorded before the burn starts, so a catch counts even if the level is left before the
        // panel opens.
        RecordCurrentLevelButterflyCatch();
        burning.Start(game, BurnThenShowPanel());
    }

    private void OnQTEButterflyMiss()
    {
        Arrival.ScheduleButterflyReset();
        // Null when the butterfly is already hidden, and then there is nothing to send off.
        Arrival.FlyingButterfly?.FlyAwayAfterMiss();
    }

    private void RecordCurrentLevelButterflyCatch()
    {
        (int level, int kind, int chapter) = (game.CurrentLevelIndex, CurrentLevelButterflyKindIndex, Arrival.Chapter);
        // With no collection or no rolled kind nothing is recorded or owed, though the burn and
        // the panel still follow.
        if (ButterflyProgress.FindConfigured(game.Stage) is not { } collection || kind < 0) return;
        // Read before the catch is recorded, since the panel counts up from this number to the one
        // read afterwards.
        int before = collection.GetCaughtCountInGroup(chapter);
        collection.NotifySuccessfulCatch();
        bool butterflyCatchFilledNewLevel = collection.RecordLevelCatch(level, kind);
        if (butterflyCatchFilledNewLevel) game.Stage.Shared<ButterflyHandOver>().QueueLevelSelectButterflyFly(level, kind);
        Claim.Offer(ButterflyKinds.GetCatchCoinReward(kind), before, collection.GetCaughtCountInGroup(chapter));
    }

    private IEnumerator<Wait> BurnThenShowPanel()
    {
        if (Arrival.FlyingButterfly is { } butterfly)
        {
            butterfly.Burn.BeginBurnAfterQTESuccess();
            // Waits for the burn to end before the panel opens; with no flying butterfly the panel
            // comes straight away.
            yield return Wait.Seconds(butterfly.Burn.QteBurnDurationSeconds);
        }
        // The panel is filled before it is shown, so it does not open with an earlier catch's
        // numbers.
        Claim.ApplyGetedButterflyProgress();
        QteController?.ShowGetedUI();
    }
}
