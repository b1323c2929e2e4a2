/*
 * Connects the sliders and the back button to the running game. OnCreate attaches the handlers,
 * OnEnable loads the current values and pauses a level in play, and OnDisable resumes it. The flag
 * pausedGameplayByThisPanel links the two, so the panel resumes only a pause it made. Going back
 * to the level select clears the flag first, so that closing the panel does not resume play.
 */
namespace Orvanta;

/// <summary>The settings panel: music volume, timing offset and the way out of a level. It holds play still while it is open.</summary>
public sealed class MusicSettingsUI : Component
{
    private bool pausedGameplayByThisPanel;

    public required Slider MusicSlider { get; init; }
    public required Slider TimingOffsetSlider { get; init; }
    public required Label TimingOffsetValueText { get; init; }
    public required Button BackMainButton { get; init; }

    private GameControl? Game => Stage.Find<GameControl>();
    private GamePhase? Phase => Stage.Find<GameManager>()?.Phase;
    private AlphaGroup Group => Node.GetOrAdd<AlphaGroup>();

    public int GetSavedTimingOffsetStep() => TimingOffset.GetSavedTimingOffsetStepStatic(Prefs);

    /// <summary>
    /// With save false the step takes effect without changing the preference.
    /// </summary>
    public void ApplyTimingOffsetStep(int step, bool save)
    {
        if (save) Prefs.SetInt(TimingOffset.TimingOffsetStepPrefsKey, TimingOffset.Clamp(step));
        TimingOffset.ApplyTimingOffsetToRuntime(Stage, step);
    }

    public void OnMusicChanged(float value) => Game?.Music.SetMusicVolume(value);

    public void OnTimingOffsetChanged(float value)
    {
        int step = Maths.RoundToInt(value);
        ApplyTimingOffsetStep(step, save: true);
        ShowOffset(step);
    }

    public void OnClickBackToLevelSelect()
    {
        pausedGameplayByThisPanel = false;
        // Blocks further taps while the panel fades out; OnEnable turns it back on.
        Group.Interactable = false;
        Game?.Transitions.ReturnToLevelSelectFromEndSummary();
        if (Stage.Find<UI_show_hide>() is { } fades) fades.FadeOut(Group);
        else Node.Active = false;
    }

    protected override void OnCreate()
    {
        TimingOffset.ApplySavedTimingOffset(Stage);
        (TimingOffsetSlider.Max, TimingOffsetSlider.WholeNumbers) = (TimingOffset.TimingOffsetMaxStep, true);
        MusicSlider.Changed += OnMusicChanged;
        TimingOffsetSlider.Changed += OnTimingOffsetChanged;
        BackMainButton.SetListener(OnClickBackToLevelSelect);
    }

    protected override void OnEnable()
    {
        // Leaving a level by this panel fades it to nothing.
        (Group.Alpha, Group.Interactable) = (1, true);
        Stage.Find<StaminaManager>()?.SetDisplayVisible(false);
        MusicSlider.SetValueWithoutNotify(Game?.Music.GetMusicVolume() ?? 1);
        // Set without notifying, since OnTimingOffsetChanged would save and apply again the step
        // just read.
        TimingOffsetSlider.SetValueWithoutNotify(GetSavedTimingOffsetStep());
        ShowOffset(GetSavedTimingOffsetStep());
        // One test decides both: the way back is offered only when there is a level in play to
        // pause and leave.
        BackMainButton.Node.Active = pausedGameplayByThisPanel = Phase == GamePhase.Playing;
        if (pausedGameplayByThisPanel) Game?.PauseGameplay();
    }

    protected override void OnDisable()
    {
        if (pausedGameplayByThisPanel) Game?.ResumeGameplay();
        pausedGameplayByThisPanel = false;
        // Brought back only in the two menu phases; in any other phase the display that OnEnable
        // hid is left alone.
        if (Phase is GamePhase.MainMenu or GamePhase.LevelSelect) Stage.Find<StaminaManager>()?.SetDisplayVisible(true);
    }

    private void ShowOffset(int step) => TimingOffsetValueText.Text = $"{TimingOffset.StepToMilliseconds(step)}毫秒";
}
