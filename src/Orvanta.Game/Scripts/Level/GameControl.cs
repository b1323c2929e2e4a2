/*
 * Runs one level at a time and hands the work to members that it creates on first use and that
 * reach each other through it. OnCreate prepares the sound; OnStart sets the first look and starts
 * a routine that waits for the poem table, which then begins play by itself or leaves that to
 * StartLevelAt. A start sets the level index first, then resets the run, refreshes data and
 * screen, and slides the play objects in. CurrentLevelIndex, IsGameEnded and Time.Scale are state
 * that the members share with it.
 */
namespace Orvanta;

/// <summary>The level controller. It keeps the life cycle of a run, and owns the objects that each look after one side of it.</summary>
public sealed class GameControl : Component
{
    private const int GreenLeafMinLevelIndex = 3;
    private const float LeafProgressOneLeafThreshold = 0.2f;
    private const float LeafProgressTwoLeafThreshold = 0.8f;

    /// <summary>
    /// False until SetCurrentLevel has run once. After that GetCurrentPoemData leaves the index
    /// alone, so unlocking a further level does not move the current one.
    /// </summary>
    private bool hasSyncedCurrentLevelIndex;
    /// <summary>
    /// Null until OnCreate, and PlayEffect is silent until then.
    /// </summary>
    private AudioSource? sfxAudioSource;

    /// <summary>
    /// Each member is built the first time it is read and then kept, so members can use one another
    /// through the controller without a fixed order of construction.
    /// </summary>
    public LevelProgressStore Progress => field ??= new(this);
    public LevelSession Session => field ??= new(this);
    public ShopGate Shop => field ??= new(this);
    public LevelPause Pause => field ??= new(this);
    public LevelTransitions Transitions => field ??= new(this);
    public StageSlides Slides => field ??= new(this);
    public LevelHud Hud => field ??= new(this);
    public DayNight DayNight => field ??= new(this);
    public WaterLedger Water => field ??= new(this);
    public FlowerDisplay Flower => field ??= new(this);
    public FlowerBall Ball => field ??= new(this);
    public WaterGauge Gauge => field ??= new(this);
    public WaterDrain Drain => field ??= new(this);
    public LevelFailure Failure => field ??= new(this);
    public HitFeedback Feedback => field ??= new(this);
    public ComboAndSpeed Combo => field ??= new(this);
    public ComboPanel ComboPanel => field ??= new(this);
    public BulletBaseDisplay BulletBase => field ??= new(this);
    public LevelMusic Music => field ??= new(this);
    public LevelEnd End => field ??= new(this);
    public LevelSummaries Summaries => field ??= new(this);
    public ButterflyCatchFlow Catch => field ??= new(this);

    public bool AutoStartLevelOnLoad { get; init; }
    public WheelTextMode WheelTextMode { get; set; }
    public int GunUnlockLevel { get; set; } = 3;
    public int AnimalsUnlockLevel { get; set; } = 3;

    /// <summary>The run was cleared, failed or given up, and the next has not been loaded yet.</summary>
    public bool IsGameEnded { get; internal set; }

    public int CurrentLevelIndex { get; private set; }
    public bool LevelWasCompletedAtRunStart { get; private set; }
    public int CurrentLevelNumber => CurrentLevelIndex + 1;
    public int CurrentFlowerGroupIndex => LevelNumbering.GetChapterIndex(CurrentLevelIndex);
    public bool IsLyricBeatMode => WheelTextMode == WheelTextMode.LyricBeat;
    /// <summary>
    /// Compares the number, which counts from 1: with the default of 3, index 2 is the first level
    /// with the gun.
    /// </summary>
    public bool IsGunEnabledForCurrentLevel => CurrentLevelNumber >= GunUnlockLevel;
    public bool IsAnimalsEnabledForCurrentLevel => CurrentLevelNumber >= AnimalsUnlockLevel;
    /// <summary>
    /// Compares the index, which counts from 0, so the first level with leaves is number 4.
    /// </summary>
    public bool IsGreenLeafEnabledForCurrentLevel => CurrentLevelIndex >= GreenLeafMinLevelIndex;

    public static List<string> SplitIntoSentences(string? content) => PoemLoader.SplitIntoSentences(content);

    public static int CountChineseCharacters(string? text) => PoemLoader.CountChineseCharacters(text);

    /// <summary>
    /// Null while there is no loader or its table is empty. An index beyond the table gives the
    /// nearest poem instead of failing.
    /// </summary>
    public PoemData? GetCurrentPoemData()
    {
        if (Stage.Find<PoemLoader>()?.Poems is not { Count: > 0 } poems) return null;
        // Comes after the check for an empty table, because the unlocked index is clamped to the
        // table and would be fixed at 0 if it were read too early.
        if (!hasSyncedCurrentLevelIndex) SyncCurrentLevelIndex();
        return poems[Math.Clamp(CurrentLevelIndex, 0, poems.Count - 1)];
    }

    /// <summary>
    /// Looks the lyric up by poem id, or by level number when there is no poem. A null or empty
    /// lyric falls back to the poem's text, then to an empty string.
    /// </summary>
    public string GetCurrentLyricContent()
    {
        LyricLoader lyrics = Stage.Find<LyricLoader>() ?? Stage.Scenes.Current.AddChild("LyricLoader").Add(new LyricLoader());
        PoemData? poem = GetCurrentPoemData();
        return lyrics.GetLyricsForLevel(poem?.Id ?? CurrentLevelNumber) is { Length: > 0 } lyric ? lyric : poem?.Content ?? "";
    }

    /// <summary>How many blocks hide behind a leaf: the better the run goes, the more.</summary>
    public int GetTargetLeafCountForProgress(float progress) =>
        !IsGreenLeafEnabledForCurrentLevel || progress < LeafProgressOneLeafThreshold ? 0
        : Random.Next(2) + (progress > LeafProgressTwoLeafThreshold ? 1 : 0);

    public void SetGamePhase(GamePhase phase) => Stage.Find<GameManager>()?.SetPhase(phase);

    public void PlayEffect(AudioClip? clip, float volume = 1) => sfxAudioSource?.PlayOneShot(clip, volume);

    public void BeginLevelEnterWithWhiteTransition(
        int levelIndex, float fadeInDuration, float fadeOutDuration, Action? onWhiteFadeOutComplete = null)
    {
        if (Stage.Find<UI_show_hide>() is { } fades)
        {
            // The level start is handed to the transition as a callback, so this method can return
            // before the level has changed.
            fades.PlayLevelEnterTransition(fadeInDuration, fadeOutDuration, () => StartLevelAt(levelIndex), onWhiteFadeOutComplete);
            return;
        }
        // Without the fade object the start and the callback run at once, in the same order.
        StartLevelAt(levelIndex);
        onWhiteFadeOutComplete?.Invoke();
    }

    public void StartLevelAt(int levelIndex)
    {
        // A locked level, or an index outside the table, leaves the current run untouched.
        if (!Progress.IsLevelUnlocked(levelIndex)) return;
        // Must precede the calls below: the poem, the day or night choice and the level texts are
        // all worked out from this index.
        SetCurrentLevel(levelIndex);
        Music.SelectTrackForLevel(levelIndex);
        Session.ClearTransitionFlags();
        BeginNewRun();
        Stage.Find<GameManager>()?.EnterPlaying();
        Hud.ShowAtOnce();
        Session.RefreshLevelRuntimeData(deferFlowerVisualReset: false);
        Hud.SetTipsParentVisible(true);
        DayNight.ApplyForCurrentLevel();
        Shop.TryBeginLevelSessionOrOpenBuyDj(advanceMusicTrack: false);
        Slides.StartGamingObjEnterAnimation();
        Slides.StartGunEnterAnimation();
        ResetPlayScreen();
    }

    public void BeginGameplayAfterBuyDj() => Shop.CloseAndStart();

    public void PauseGameplay() => Pause.Hold();

    public void ResumeGameplay() => Pause.Release();

    public void StartGamingObjExitAnimation() => Slides.SlideOut();

    internal void SetCurrentLevel(int levelIndex)
    {
        (CurrentLevelIndex, hasSyncedCurrentLevelIndex) = (levelIndex, true);
        NoteWhetherCompleted();
    }

    /// <summary>
    /// A snapshot: results saved later in the run do not change it until this is called again.
    /// </summary>
    internal void NoteWhetherCompleted() => LevelWasCompletedAtRunStart = Progress.IsLevelCompleted(CurrentLevelIndex);

    /// <summary>The state that every run starts with, however it was reached.</summary>
    internal void BeginNewRun()
    {
        IsGameEnded = false;
        End.LevelClearProgressCommitted = false;
        // A pause sets this flag and stops the clock below. A run started out of a pause would
        // otherwise inherit both.
        Music.SuppressEndMusicFadeOnPause = false;
        Time.Scale = 1;
        Feedback.ResetJudgementCounts();
        Hud.PoemContainer?.UniformScale = 1;
        ComboPanel.StopAll();
        Combo.ResetSpeed();
        Music.BulletBaseVolume.ResetBulletBaseMusicVolumeState();
        BulletBase.Forget();
    }

    /// <summary>Undoes what the end of the last run did to the screen.</summary>
    internal void ResetPlayScreen()
    {
        // OnStart hides this root when the level does not start by itself, so a later start has to
        // bring it back.
        Ball.FlowerProcessRoot?.Active = true;
        Catch.Reset();
        Ball.ResetPose();
        End.ResetPoses();
        Summaries.HideAtOnce();
        Hud.SelectBtn?.Active = true;
    }

    protected override void OnCreate()
    {
        Music.Prepare(Node.GetOrAdd<AudioSource>());
        // Effects get a source of their own, apart from the one given to the music.
        sfxAudioSource = Node.Add(new AudioSource());
        ComboPanel.StopAll();
        Feedback.StopFlowingWater();
        Hud.HideSentenceBulletMultiplyDisplay();
        Hud.SetDjX2Visible(false);
    }

    protected override void OnStart()
    {
        Catch.Reset();
        Ball.RememberPose();
        Music.FollowClock();
        Combo.ApplyGameSpeed(1);
        Feedback.RedRectBgGold?.Active = false;
        Feedback.HideWrongImmediate();
        Feedback.ResetJudgementCounts();
        // Clears a leftover alpha first, so that the next call colours the texts from a settled
        // overlay.
        DayNight.EnsureDayModeWhenNightOverlayHidden();
        DayNight.ApplyPoemTextColorForCurrentMode();
        Hud.TipT?.Color = Color.White;
        // Reads the current poem, so if the table is already loaded this also fixes the current
        // level index.
        Hud.RefreshCurrentPoemMetaTexts();
        Ball.FlowerProcessRoot?.Active = AutoStartLevelOnLoad;
        // The table may not be loaded yet, so whatever depends on it waits in this routine.
        StartRoutine(InitializeLevelProgressDelayed());
        if (!AutoStartLevelOnLoad) return;
        Hud.RestartStartupCanvasFade();
        if (Music.UseLegacyBackgroundMusic) Music.Playlist.Restart();
    }

    protected override void OnUpdate()
    {
        // Real time keeps running in a pause, when Time.Scale is 0.
        Stage.ShaderGlobals["_ExternalTime"] = (float)Time.RealNow;
        DayNight.WatchHotkey();
        Ball.UpdateFlowerBallWaterVisual();
    }

    protected override void OnLateUpdate() => Feedback.KeepFlowingWaterUpright();

    protected override void OnDestroy() => Music.LeaveClock();

    /// <summary>
    /// The first level offered is the highest main level that is open.
    /// </summary>
    private void SyncCurrentLevelIndex() => SetCurrentLevel(Progress.UnlockedLevelIndex);

    private IEnumerator<Wait> InitializeLevelProgressDelayed()
    {
        // Each check also syncs the level index once the table is there, so the steps below can
        // rely on it.
        yield return Wait.Until(() => GetCurrentPoemData() is not null);
        Progress.MigrateLegacyFlowerSavesOnce();
        Session.RefreshLevelRuntimeData(deferFlowerVisualReset: false);
        // The save migration and the data refresh above are done in either case; only the start of
        // play depends on the setting.
        if (!AutoStartLevelOnLoad) yield break;
        Hud.SetTipsParentVisible(true);
        Combo.ApplyGameSpeed(1);
        Shop.TryBeginLevelSessionOrOpenBuyDj(advanceMusicTrack: false);
        Slides.StartGamingObjEnterAnimation();
        Slides.StartGunEnterAnimation();
    }
}
