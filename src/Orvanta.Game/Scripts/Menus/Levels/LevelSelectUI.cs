/*
 * Fills the map's ten slots for the selected chapter and guards the ways out of it. Rebuild clears
 * the map, has FillSlot put a LevelButton in each unlocked slot, then lets LevelPaths reveal the
 * buttons that wait for a path. It runs on enabling and on each change to the level select phase.
 * A press on a level goes through the stamina check to the game, while BackToChapterSelect fades
 * out before telling the manager. Both turn presses off first, and OnEnable turns them on again.
 */
namespace Orvanta;

/// <summary>The map of one chapter's ten levels, and the ways from it into a level and back to the chapters.</summary>
public sealed class LevelSelectUI : Component
{
    public const int SlotsPerChapter = LevelNumbering.PoemsPerFlowerGroup;
    public const int HiddenSlotMin = LevelNumbering.LastMainLevelInFlowerGroup + 1;

    private readonly List<LevelSlot> slots = [];
    private readonly RoutineSlot fadeRoutine = new();
    /// <summary>
    /// Set from an accepted press until the spending calls back or the map is enabled again.
    /// </summary>
    private bool enteringLevel;

    /// <summary>Builds a <see cref="LevelButton"/>.</summary>
    public required Template ButtonTemplate { get; init; }

    /// <summary>Holds the slots "1" to "10".</summary>
    public required Node ButtonContainer { get; init; }

    public required AlphaGroup CanvasGroup { get; init; }
    public required LevelPaths Paths { get; init; }
    public PetalRewards? Petals { get; init; }
    public HiddenLevelPanel? UnlockHideUi { get; init; }
    public Label? FlowerGroupNameText { get; init; }
    public float FadeInDuration { get; init; } = 0.4f;
    public float FadeOutDuration { get; init; } = 0.5f;
    public float LevelEnterWhiteFadeIn { get; init; } = 0.5f;
    public float LevelEnterWhiteFadeOut { get; init; } = 0.5f;

    private GameManager? Manager => Stage.Find<GameManager>();
    private GameControl? Game => Stage.Find<GameControl>();
    private MapButterflies? Butterflies => Node.Get<MapButterflies>();

    public void Rebuild()
    {
        Clear();
        // Without a manager the map stays cleared.
        if (Manager?.SelectedChapterIndex is not { } chapter) return;
        if (Game?.Progress is not { } progress)
        {
            Log.Warning("[LevelSelectUI] 未找到 GameControl");
            return;
        }

        (int start, int end) = progress.GetChapterLevelRange(chapter);
        FlowerGroupNameText?.Text = Stage.Find<MainChapterSelectUI>()?.GetFlowerName(chapter) ?? "";
        Petals?.Refresh(chapter);
        for (int i = 0; i < SlotsPerChapter; i++)
        {
            Node? node = ButtonContainer.Find($"{i + 1}");
            if (node is null) Log.Warning($"[LevelSelectUI] 槽位 {i + 1} 未找到");
            // Slots past the chapter's end are hidden: a range of 20 to 25 shows slots 1 to 5, as
            // the end is exclusive.
            node?.Active = start + i < end;
            if (node is { Active: true }) slots.Add(FillSlot(new LevelSlot(node, start + i), progress));
        }
        // Runs after the loop because a path needs the slots at both its ends. The callback does
        // for a waiting button what FillSlot does for the others.
        Paths.BuildLevelPath(slots, slot =>
        {
            slot.Button?.BeginDeferredButtonSpawn();
            Butterflies?.TrySpawnCaughtButterfly(slot.Node, slot.LevelIndex);
        });
    }

    public void BackToChapterSelect()
    {
        // No level can be entered during the fade.
        TakePresses(false);
        // The fade-in may still be running; starting from the current alpha avoids a flash to
        // full.
        float startAlpha = CanvasGroup.Alpha;
        Action<float>? shrinkButterflies = Butterflies?.BeginShrink();
        fadeRoutine.Start(this, Tween.OverReal(FadeOutDuration, Ease.SmoothStep, t =>
        {
            CanvasGroup.Alpha = startAlpha * (1 - t);
            // The butterflies shrink in step with the fade.
            shrinkButterflies?.Invoke(t);
        }).Then(() => Manager?.BackToChapterMenu()));
    }

    protected override void OnEnable()
    {
        // Undoes the blocked presses that entering a level or going back left behind.
        SetEntering(false);
        Manager?.OnPhaseChanged += OnPhaseChanged;
        fadeRoutine.Start(this, Tween.OverReal(FadeInDuration, Ease.Linear, t => CanvasGroup.Alpha = t));
        if (Manager?.Phase is null or GamePhase.LevelSelect) Rebuild();
    }

    protected override void OnDisable()
    {
        Clear();
        Manager?.OnPhaseChanged -= OnPhaseChanged;
    }

    private void OnPhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        if (newPhase == GamePhase.LevelSelect) Rebuild();
    }

    private void Clear()
    {
        // Only the buttons are destroyed. The slot nodes belong to the container and are filled
        // again, and a locked slot has no button.
        foreach (LevelSlot slot in slots) slot.Button?.Node.Destroy();
        slots.Clear();
        Butterflies?.Clear();
        // Also stops the growing paths, whose callback would otherwise reach for the buttons
        // destroyed above.
        Paths.Clear();
    }

    /// <summary>
    /// Returns the same slot. Its Button stays null for a locked level, which the callers allow
    /// for.
    /// </summary>
    private LevelSlot FillSlot(LevelSlot slot, LevelProgressStore progress)
    {
        int level = slot.LevelIndex;
        bool unlocked = progress.IsLevelUnlocked(level);
        slot.Show(unlocked, progress.IsLevelCompleted(level), progress.GetLevelPoemTitle(level));
        slot.Node.Find<Button>(LevelSlot.HideButtonPath)?.SetListener(() => UnlockHideUi?.OnHiddenLockButtonClicked(level));
        if (!unlocked) return slot;

        LevelButton button = slot.Button = ButtonTemplate.Instantiate(slot.Node).Get<LevelButton>()!;
        button.Plant(level, progress.GetLevelFlowerTierForDisplay(level), () => OnLevelClicked(level, button.Node));
        // The button is planted but still at scale 0; it and its butterfly wait for the path to
        // arrive.
        if (Paths.ShouldPlayPathUnlockAnim(level)) return slot;
        button.BeginSpawn();
        Butterflies?.TrySpawnCaughtButterfly(slot.Node, level);
        return slot;
    }

    private void OnLevelClicked(int levelIndex, Node button)
    {
        // Drops a second press while the first is still being carried out.
        if (enteringLevel || Game is not { } game) return;
        StaminaManager? stamina = Stage.Find<StaminaManager>();
        // Only a manager that reports too little stamina stops the entry; without one, entering is
        // free.
        if (stamina?.HasStamina(1) == false)
        {
            stamina.OpenGetTiLi();
            return;
        }

        // Set before the spending starts, so that no other level can be pressed while it plays.
        SetEntering(true);
        // With a stamina manager, Enter is handed over as a callback, and the last callback lets
        // the map take presses again.
        if (stamina is null) Enter();
        else stamina.PlaySpendFlyTo(button, Enter, game, () => SetEntering(false));

        void Enter() => game.BeginLevelEnterWithWhiteTransition(levelIndex, LevelEnterWhiteFadeIn, LevelEnterWhiteFadeOut);
    }

    private void SetEntering(bool entering)
    {
        enteringLevel = entering;
        TakePresses(!entering);
    }

    private void TakePresses(bool takes) => CanvasGroup.Interactable = CanvasGroup.BlocksPointer = takes;
}
