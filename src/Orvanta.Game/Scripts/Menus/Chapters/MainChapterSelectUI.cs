/*
 * Builds the list of chapter buttons and keeps it alive while it scrolls. Rebuild destroys the old
 * buttons, spawns new ones, sizes the content, scrolls to a chapter and sends newly opened flowers
 * flying. It runs on enabling and on each change to the main menu phase. OnLateUpdate then scales
 * every button by its distance from the focus line and plays a sound when the nearest one changes.
 * Scaling and scrolling share DepthBelowFocus, and spawnedButtons is kept in chapter order so that
 * it can be indexed by chapter.
 */
namespace Orvanta;

/// <summary>The main menu's scrolling list of chapter flowers.</summary>
public sealed class MainChapterSelectUI : Component
{
    public const int ChapterCount = LevelNumbering.FlowerGroupCount;
    public const int PoemsPerChapter = LevelNumbering.PoemsPerFlowerGroup;
    public const string LastMainMenuUnlockedLevelKey = "LastMainMenuUnlockedLevel";

    private readonly List<ChapterButton> spawnedButtons = [];
    /// <summary>
    /// It is -1 until the first late update after a rebuild, which keeps that update from playing
    /// the focus sound.
    /// </summary>
    private int focusedChapterIndex = -1;

    public required Template ButtonTemplate { get; init; }
    public required Node ButtonContainer { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public Template? BadgeTemplate { get; init; }
    public ChapterFlyIn? FlyIn { get; init; }
    public BackgroundBands? Background { get; init; }
    public ChapterLayout Layout { get; init; } = new();
    public IReadOnlyList<string> FlowerNames { get; init; } = ["花毛茛"];
    public bool ScrollToLastUnlockedOnRebuild { get; init; } = true;
    public Vector2 ButterflyBesideFlowerAnchoredPosition { get; init; } = new(250, 0);
    public AudioClip? ScrollFocusClip { get; init; }
    public float ScrollFocusVolume { get; init; } = 1;

    private GameManager? Manager => Stage.Find<GameManager>();
    private LevelProgressStore? Progress => Stage.Find<GameControl>()?.Progress;

    public string GetFlowerName(int chapterIndex) => FlowerNames.ElementAtOrDefault(chapterIndex) ?? "";

    public void Rebuild()
    {
        Clear();
        // A negative stored value counts as level 0, so the first chapter is the least that can be
        // open.
        int unlocked = Math.Max(0, Prefs.GetInt(LevelProgressStore.UnlockedLevelKey));
        // The default of -1 lies below chapter 0's first level, so on a first visit that chapter
        // counts as new too.
        int lastSeen = Prefs.GetInt(LastMainMenuUnlockedLevelKey, -1);
        // Capped, as progress may run past the last chapter.
        int lastChapter = Math.Min(LevelNumbering.GetChapterIndex(unlocked), ChapterCount - 1);
        if (Progress?.GetChapterWaterDropDebugText(lastChapter) is { } water)
            Log.Info($"[MainChapterSelectUI] 当前进度关={unlocked} 当前章={lastChapter + 1} | {water}");
        else Log.Warning("[MainChapterSelectUI] 未找到 GameControl，章节花档无法计算");

        ButtonContainer.XY = new(0, Layout.ScrollContainerOffsetY);
        for (int i = 0; i < ChapterCount; i++) spawnedButtons.Add(SpawnButton(i, open: i <= lastChapter));
        // The content is never shorter than the viewport. The height comes from the first button,
        // so the buttons must be spawned before this.
        float height = MathF.Max(Layout.ContentHeight(ChapterCount, spawnedButtons[0].Node.Size.Y), ScrollRect.Viewport.Size.Y);
        ScrollRect.Content.Size = ScrollRect.Content.Size with { Y = height };

        // A chapter asked for by the manager wins over the last unlocked one, whatever
        // ScrollToLastUnlockedOnRebuild says.
        if (Manager is { } manager && manager.ConsumeScrollMainMenuToSelectedChapter())
            ScrollToChapterAtFocusHeight(manager.SelectedChapterIndex);
        else if (ScrollToLastUnlockedOnRebuild) ScrollToChapterAtFocusHeight(lastChapter);

        // Written only after lastSeen was read above; the other way round no chapter would ever
        // count as new.
        Prefs.SetInt(LastMainMenuUnlockedLevelKey, unlocked);
        // A chapter flies in when its first level lies beyond the last seen one. With ten levels a
        // chapter and lastSeen 9, chapter index 1 starts at level 10 and flies once it is open;
        // with lastSeen 10 it does not.
        FlyIn?.Play(spawnedButtons.FindAll(chapter => chapter.Index <= lastChapter && lastSeen < chapter.Index * PoemsPerChapter));
        Stage.Find<CheckInManager>()?.TryForceOpenOnMainMenu();
    }

    protected override void OnEnable()
    {
        Manager?.OnPhaseChanged += OnPhaseChanged;
        // Without a manager the list is built as well.
        if (Manager?.Phase is null or GamePhase.MainMenu) Rebuild();
    }

    protected override void OnDisable() => Manager?.OnPhaseChanged -= OnPhaseChanged;

    protected override void OnLateUpdate()
    {
        (int nearest, float least) = (-1, float.MaxValue);
        foreach (ChapterButton chapter in spawnedButtons)
        {
            float distance = MathF.Abs(DepthBelowFocus(chapter));
            chapter.Animate(Layout.ScaleAt(distance), Layout.ScaleSmoothTime);
            // On a tie the lower chapter keeps the focus, as the comparison is strict.
            if (distance < least) (nearest, least) = (chapter.Index, distance);
        }
        if (focusedChapterIndex >= 0 && nearest != focusedChapterIndex)
            Stage.Audio.PlayOneShot(ScrollFocusClip, ScrollFocusVolume, Random.Range(0.5f, 1));
        focusedChapterIndex = nearest;
        Background?.Follow(ScrollRect.Offset, Time.RealDelta);
    }

    private void OnPhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        if (newPhase == GamePhase.MainMenu) Rebuild();
    }

    private void OnChapterButtonClicked(int chapterIndex) => Manager?.OpenLevelUI(chapterIndex);

    private void Clear()
    {
        // Stopped first, because the flights use flowers that belong to the buttons destroyed
        // next.
        FlyIn?.StopAllRoutines();
        foreach (ChapterButton chapter in spawnedButtons) chapter.Node.Destroy();
        spawnedButtons.Clear();
        focusedChapterIndex = -1;
        Node.GetInParents<AlphaGroup>()?.Alpha = 1;
        Background?.Reset();
    }

    private ChapterButton SpawnButton(int index, bool open)
    {
        ChapterButton chapter = new(ButtonTemplate.Instantiate(ButtonContainer), index, Layout, open);
        // A locked chapter keeps the constructor's look and gets no listener, progress or badge.
        if (!open) return chapter;
        chapter.SetListener(() => OnChapterButtonClicked(index));
        // Without a progress store the chapter shows tier 1 and no water.
        int tier = Progress?.GetChapterFlowerTier(index) ?? 1;
        chapter.ShowProgress(GetFlowerName(index), tier, Progress?.GetChapterWaterDropProgress(index) ?? 0);
        if (BadgeTemplate is not null) ChapterBadge.SpawnButterflyUiBeside(chapter, BadgeTemplate, ButterflyBesideFlowerAnchoredPosition);
        return chapter;
    }

    private void ScrollToChapterAtFocusHeight(int chapterIndex)
    {
        // Setting the offset puts the content, whose height has just changed, where the measurement expects it.
        ScrollRect.Offset = 0;
        // At offset 0 the depth below the focus line is just how far the content must move: a
        // chapter 500 below it needs offset 500.
        ScrollRect.Offset = DepthBelowFocus(spawnedButtons[Math.Clamp(chapterIndex, 0, ChapterCount - 1)]);
        // Leftover speed would carry the list away from the chapter.
        ScrollRect.Velocity = 0;
    }

    /// <summary>
    /// Positive below the focus line, negative above, in the viewport's own units. For a viewport
    /// from -960 to 960 the default line lies at 345.6, so a button at -154.4 has depth 500.
    /// </summary>
    private float DepthBelowFocus(ChapterButton chapter)
    {
        Node viewport = ScrollRect.Viewport;
        float focus = Maths.Lerp(viewport.Rect.Min.Y, viewport.Rect.Max.Y, Layout.ScaleFocusViewportY);
        return focus - viewport.InverseTransformPoint(chapter.Node.WorldPosition).Y;
    }
}
