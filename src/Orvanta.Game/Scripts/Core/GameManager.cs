/*
 * Switches lists of nodes on and off for each screen and records the phase that goes with it.
 * OnStart goes straight to play or to the main menu; later screen changes set their nodes first
 * and call SetPhase last, so listeners to OnPhaseChanged find the new screen in place. Pausing
 * changes only the phase and remembers the one to return to. The main panel may close with a
 * delay, and delayedHide holds that pending hide so that reopening can cancel it.
 */
namespace Orvanta;

/// <summary>Holds the game phase and switches between the main menu, the level map and play.</summary>
public sealed class GameManager : Component
{
    private readonly RoutineSlot delayedHide = new();
    private GamePhase phaseBeforePause = GamePhase.Playing;

    /// <summary>Old phase, new phase. Raised only on a real change.</summary>
    public event Action<GamePhase, GamePhase>? OnPhaseChanged;

    public List<Node> EnableOnMainMenu { get; } = [];

    /// <summary>On in play only.</summary>
    public List<Node> DisableOnMainMenu { get; } = [];

    public List<Node> EnableOnLevelUI { get; } = [];
    public List<Node> DisableOnLevelUI { get; } = [];
    public Node? MainUIRoot { get; set; }
    /// <summary>
    /// Falls back to the root's player without storing it, so a MainUIRoot assigned later is still
    /// picked up.
    /// </summary>
    public AnimationPlayer? MainUIAnimation { get => field ?? MainUIRoot?.Get<AnimationPlayer>(); set; }

    /// <summary>The clip whose end pose is the fully open panel.</summary>
    public string MainUIClipName { get; set; } = "mianUI_out";

    /// <summary>
    /// A node once found is kept; a miss is looked up again at the next read.
    /// </summary>
    public Node? StartIntroRoot { get => field ??= Stage.FindNode("start_1"); set; }
    public int TargetFrameRate { get; init; } = 100;

    public GamePhase Phase { get; private set; }
    public int SelectedChapterIndex { get; private set; }
    public bool ScrollMainMenuToSelectedChapter { get; private set; }
    public bool IsStartIntroOpen => StartIntroRoot is { IsActiveInHierarchy: true };

    private StartIntro? StartIntro => StartIntroRoot?.GetOrAdd<StartIntro>();
    private float MainUIClipLength => MainUIAnimation?.GetClip(MainUIClipName)?.Length ?? 0;

    public void SetPhase(GamePhase newPhase)
    {
        if (newPhase == Phase) return;
        GamePhase oldPhase = Phase;
        // Stored before the event, so that listeners who read Phase see the new one.
        Phase = newPhase;
        OnPhaseChanged?.Invoke(oldPhase, newPhase);
    }

    public void EnterMainMenu()
    {
        Switch(EnableOnLevelUI, false);
        Switch(EnableOnMainMenu, true);
        Switch(DisableOnMainMenu, false);
        Open1_mainUI();
        StartIntro?.TryOpenStartIntroFirstTime();
        ShowTopUi();
        SetPhase(GamePhase.MainMenu);
    }

    public void BackToChapterMenu()
    {
        ScrollMainMenuToSelectedChapter = true;
        EnterMainMenu();
    }

    public bool ConsumeScrollMainMenuToSelectedChapter()
    {
        // Reading clears the request, so a second call returns false until BackToChapterMenu asks
        // again.
        bool requested = ScrollMainMenuToSelectedChapter;
        ScrollMainMenuToSelectedChapter = false;
        return requested;
    }

    public void OpenLevelUI(int chapterIndex)
    {
        SelectedChapterIndex = chapterIndex;
        Close1_mainUI();
        Switch(EnableOnLevelUI, true);
        Switch(DisableOnLevelUI, false);
        ShowTopUi();
        // Choosing a chapter while the map is already up is no phase change and would raise no
        // event, so the map is rebuilt directly.
        if (Phase == GamePhase.LevelSelect) Stage.FindActive<LevelSelectUI>()?.Rebuild();
        else SetPhase(GamePhase.LevelSelect);
    }

    public void EnterLevelSelect()
    {
        Switch(DisableOnMainMenu, false);
        Switch(EnableOnLevelUI, true);
        ShowTopUi();
        SetPhase(GamePhase.LevelSelect);
    }

    public void OpenLevelSelectFromGameplay(int chapterIndex)
    {
        SelectedChapterIndex = chapterIndex;
        delayedHide.Stop();
        Switch(EnableOnMainMenu, false);
        Switch(DisableOnLevelUI, false);
        HideMainUI();
        EnterLevelSelect();
    }

    public void EnterPlaying()
    {
        Switch(EnableOnMainMenu, false);
        Switch(EnableOnLevelUI, false);
        Switch(DisableOnMainMenu, true);
        HideMainUI();
        SetPhase(GamePhase.Playing);
    }

    public void EnterPause()
    {
        // A second pause would store Paused as the phase to return to, and ExitPause could then
        // not leave it.
        if (Phase == GamePhase.Paused) return;
        phaseBeforePause = Phase;
        SetPhase(GamePhase.Paused);
    }

    public void ExitPause()
    {
        if (Phase == GamePhase.Paused) SetPhase(phaseBeforePause);
    }

    public void ShowTopUi() => Stage.Find<StaminaManager>()?.SetDisplayVisible(true);

    /// <summary>Opens the main menu's panel, "1_mainUI", at once.</summary>
    public void Open1_mainUI()
    {
        // A hide still pending from Close1_mainUI would otherwise deactivate the panel after it
        // has reopened.
        delayedHide.Stop();
        MainUIRoot?.Active = true;
        SnapMainUIFullyOpen();
    }

    /// <summary>Closes the main menu's panel by playing its opening clip backward.</summary>
    public void Close1_mainUI()
    {
        // Speed -1 starts from the clip's end, and the node is hidden only after the clip's
        // length; if nothing can play, it is hidden at once.
        if (PlayMainUIAnim(speed: -1, MainUIClipLength)) delayedHide.Start(this, Wait.Seconds(MainUIClipLength).Then(HideMainUI));
        else HideMainUI();
    }

    public void HideMainUI() => MainUIRoot?.Active = false;

    public void CloseStartIntro() => StartIntro?.CloseStartIntro();

    public void RestartCurrentScene() => Stage.Find<GameControl>()?.Transitions.ReplayCurrentPoem();

    public void LoadSceneByName(string sceneName)
    {
        Time.Scale = 1;
        Stage.Scenes.Load(sceneName);
    }

    public void QuitGame() => Stage.Application.Quit();

    protected override void OnCreate()
    {
        // A duplicate stops here, before it touches the application settings or the intro panel.
        if (this.DestroyIfDuplicate()) return;
        Stage.Application.VerticalSync = false;
        Stage.Application.TargetFrameRate = TargetFrameRate;
        StartIntroRoot?.Active = false;
    }

    protected override void OnStart()
    {
        if (Stage.Find<GameControl>() is { AutoStartLevelOnLoad: true }) EnterPlaying();
        else EnterMainMenu();
    }

    private static void Switch(List<Node> nodes, bool active)
    {
        foreach (Node node in nodes) node.Active = active;
    }

    private void SnapMainUIFullyOpen()
    {
        // Speed 0 at the clip's end time sets the open pose without motion.
        PlayMainUIAnim(speed: 0, MainUIClipLength);
        MainUIAnimation?.Stop();
        MainUIRoot?.Find<AlphaGroup>("main_lv")?.Alpha = 1;
    }

    private bool PlayMainUIAnim(float speed, float time) => MainUIAnimation?.Play(MainUIClipName, speed, time) == true;
}
