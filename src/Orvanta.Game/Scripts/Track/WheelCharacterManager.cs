namespace Orvanta;

/// <summary>
/// The slot manager: it puts the poem's characters on the blocks and decides what a tap means. Every routine of a run is hosted here,
/// so that ending the run stops them all.
/// </summary>
public class WheelCharacterManager : Component
{
    private const float WheelCharAppearDelay = 2;

    /// <summary>Stands in for a beat while the clock is stopped.</summary>
    private const float CorrectAnswerDelay = 0.5f;

    private bool runIsOver;
    private int clickCount;

    public WheelCharacterManager()
    {
        (Slots, Combo, Hits, Flights, Effects) = (new(this), new(this), new(this), new(this), new(this));
        (Classic, Lyric, Transition, Shop, Finish) = (new(this), new(this), new(this), new(this), new(this));
    }

    /// <summary>The template of a slot: a text, and optionally children "leaf" and "right".</summary>
    public Template? TPrefab { get; init; }

    public WheelSlots Slots { get; }
    public AnswerCombo Combo { get; }
    public HitResults Hits { get; }
    public CharacterFlights Flights { get; }
    public HitEffects Effects { get; }
    public ClassicText Classic { get; }
    public LyricBeatText Lyric { get; }
    public SentenceTransition Transition { get; }
    public ShopItems Shop { get; }
    public PoemFinish Finish { get; }

    /// <summary>The character that the poem wants next, or 0.</summary>
    public char CorrectChar { get; internal set; }

    /// <summary>The slot that is worth tapping: the pickup's, or the one that shows the right character.</summary>
    public WheelSlot? WantedSlot => IsLyricBeatMode ? Lyric.TargetSlot : Transition.PickupSlot ?? Slots.Showing(CorrectChar);

    internal GameControl? Game => Stage.Find<GameControl>();
    internal PoemDisplay? Board => Stage.Find<PoemDisplay>();
    internal BambooBulletShooter? Shooter => Stage.Find<BambooBulletShooter>();
    internal bool IsLyricBeatMode => Game is { IsLyricBeatMode: true };
    internal bool IsGunEnabled => Game?.IsGunEnabledForCurrentLevel ?? true;
    internal Color ModeColor => Game?.DayNight.GetCurrentModeColor() ?? Color.Black;

    /// <summary>Taps are dropped while a pickup flies to the gun.</summary>
    private bool IsWaiting => Transition.IsCollecting;

    public void ReloadPoem()
    {
        AbandonRun();
        StartRoutine(Wait.Until(() => EnsureSlots() && Game?.GetCurrentPoemData() is not null).Then(ReloadPoemNow));
    }

    /// <summary>The run is over: stops its flying characters, pickup and finish routine, and takes no taps until the next reload.</summary>
    public void AbandonRun()
    {
        runIsOver = true;
        StopAllRoutines();
        Lyric.Reset();
        Transition.ClearSentenceTransitionBullet();
        Finish.Reset();
        Effects.HideAll();
        Slots.HideWheelSlots();
    }

    public void RefreshAnchorTextColors(bool isNight)
    {
        foreach (WheelSlot slot in Slots.All) slot.SetColor(ModeColor);
    }

    public int GetCombo() => Combo.Count;

    public int GetMaxCombo() => Combo.MaxCombo;

    public void DismissPracticeCharDisplay() => Effects.HideCorrectAnswerDisplay();

    public void QueueShopBulletMultiply(int factor) => Shop.PendingShopBulletMultiplyFactor = Math.Max(2, factor);

    public void QueueShopHintItem() => Shop.PendingShopHintItem = true;

    public void ResetShopPurchases() => Shop.ResetPurchases();

    public void ApplyShopRewardsAtGameplayStart() => Shop.ApplyPurchases();

    public float GetSecondsPerBeatOrFallback() =>
        Stage.Find<MetronomeManager>() is { IsRunning: true } clock ? (float)clock.SecondsPerBeat : CorrectAnswerDelay;

    public IEnumerator<Wait> WaitForBeatDuration(float beatCount)
    {
        if (beatCount > 0) yield return Wait.Seconds(beatCount * GetSecondsPerBeatOrFallback());
    }

    public void OnAnchorClicked()
    {
        if (IsWaiting) return;
        Log.Info($"=== CLICK #{++clickCount} triggered ===");
        if (runIsOver || Game is { IsGameEnded: true }) return;
        if ((IsLyricBeatMode ? Lyric.PickTappedSlot() : Classic.PickTappedSlot()) is not { } slot) return;
        if (slot == Transition.PickupSlot)
        {
            Transition.Collect();
            return;
        }

        bool isCorrect = slot.Shown == CorrectChar;
        Log.Info($"[CLICK] 判定锚点[{slot.Index}]，字='{slot.Shown}'，正确字='{CorrectChar}'，isCorrect={isCorrect}");
        if (!isCorrect)
        {
            Hits.HandleWrongTap(slot);
            return;
        }

        Combo.BreakIfPassed(slot);
        if (IsLyricBeatMode) Lyric.ProcessLyricBeatCorrectHit(slot, slot.Judgement);
        else
        {
            Combo.CountTap(slot);
            Hits.HandleClickResult(slot, slot.Judgement);
        }
    }

    protected override void OnCreate()
    {
        Effects.HideAll();
        EnsureSlots();
    }

    protected override void OnLateUpdate()
    {
        if (runIsOver) return;
        if (IsLyricBeatMode) Lyric.WatchZone();
        else Combo.WatchWindow(Slots.Showing(CorrectChar));
    }

    protected override void OnDestroy() => Lyric.Reset();

    private bool EnsureSlots()
    {
        if (Slots.All.Length == 0 && TPrefab is not null && Stage.Find<WaterWheelController>() is { } track) Slots.Spawn(track, TPrefab);
        return Slots.All.Length > 0;
    }

    private void ReloadPoemNow()
    {
        GameControl game = Game!;
        (runIsOver, CorrectChar) = (false, '\0');
        game.Feedback.HideWrongImmediate();
        Combo.Reset();
        Stage.Shared<PickupBag>().ResetDrawBag();
        Shop.ClearSentenceBulletMultiply();
        Slots.ClearWheelText();
        RefreshAnchorTextColors(game.DayNight.IsNightMode());
        game.Combo.ResetComboDisplaySilent();
        StartRoutine(IsLyricBeatMode
            ? Lyric.DelayedStartLyricBeatMode(game.GetCurrentLyricContent(), WheelCharAppearDelay)
            : Classic.ShowFirstCharacters(game.GetCurrentPoemData()!.Content, WheelCharAppearDelay));
    }
}
