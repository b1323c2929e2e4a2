namespace Orvanta;

// Outline: the agreed calls only.
public sealed class GameControl : Component
{
    public LevelProgressStore Progress { get; } = new();
    public WaterLedger Water { get; } = new();
    public FlowerDisplay Flower { get; } = new();
    public WaterDrain Drain { get; } = new();
    public ComboAndSpeed Combo { get; } = new();
    public HitFeedback Feedback { get; } = new();
    public LevelMusic Music { get; } = new();
    public DayNight DayNight { get; } = new();
    public LevelEnd End { get; } = new();
    public LevelTransitions Transitions { get; } = new();
    public LevelHud Hud { get; } = new();
    public ButterflyCatchFlow Catch => field ??= new(this);
    public bool AutoStartLevelOnLoad { get; init; }
    public bool IsGameEnded { get; }
    public bool IsLyricBeatMode { get; }
    public int CurrentLevelIndex { get; }
    public int CurrentLevelNumber { get; }
    public int CurrentFlowerGroupIndex { get; }
    public bool IsGunEnabledForCurrentLevel { get; }
    public bool IsAnimalsEnabledForCurrentLevel { get; }
    public PoemData? GetCurrentPoemData() => default;
    public string GetCurrentLyricContent() => "";
    public int GetTargetLeafCountForProgress(float progress) => default;
    public void SetGamePhase(GamePhase phase) { }
    public void BeginLevelEnterWithWhiteTransition(int levelIndex, float fadeInDuration, float fadeOutDuration, Action? onWhiteFadeOutComplete = null) { }
    public void BeginGameplayAfterBuyDj() { }
    public void PauseGameplay() { }
    public void ResumeGameplay() { }
    public void StartGamingObjExitAnimation() { }
}
