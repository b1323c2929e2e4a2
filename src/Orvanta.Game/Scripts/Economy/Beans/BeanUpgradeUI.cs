/*
 * Drives a sliding panel that sells bean stars and unlocks. OnCreate builds one slot per bean, and
 * OnEnable puts the panel in its hidden place and subscribes to phase changes. FollowPhase then
 * compares the wanted visibility with the showing flag and slides the panel when the two differ. A
 * press on a slot goes to OnUpgradeClicked, which spends the price, records the step through
 * BeanUpgradeProgress and refreshes the whole row.
 */
namespace Orvanta;

/// <summary>The row of beans that slides up on the main menu once the second chapter is open.</summary>
public sealed class BeanUpgradeUI : Component
{
    private static readonly FloatingTip Tip = new(Seconds: 1.12f, FadeInSeconds: 0.12f, FadeOutSeconds: 0.45f, Rise: 160);

    private readonly List<BeanSlot> slots = [];
    private readonly RoutineSlot slideRoutine = new();
    private readonly RoutineSlot tipRoutine = new();
    /// <summary>
    /// The panel's resting height, read in OnCreate before the panel is first moved. HiddenY is
    /// derived from it, so a later reading would shift both ends of the slide.
    /// </summary>
    private float shownY;
    private bool showing;

    public Template? SlotTemplate { get; init; }

    /// <summary>The "not enough petals" tip, with an alpha group. It is made under the panel's parent.</summary>
    public required Template TipTemplate { get; init; }

    public required ScrollView ScrollRect { get; init; }
    public required IReadOnlyList<Sprite?> BeanSprites { get; init; }
    public float SlotSpacing { get; init; } = 12;
    public AudioClip? UpgradeSuccessClip { get; init; }
    public float UpgradeSuccessVolume { get; init; } = 1;
    public AudioClip? InsufficientPetalsClip { get; init; }
    public float InsufficientPetalsVolume { get; init; } = 1;
    public float SlideDuration { get; init; } = 0.35f;
    public float SlideUpDelay { get; init; } = 0.35f;

    /// <summary>0 slides a little further than the panel is high.</summary>
    public float SlideDistance { get; init; }

    private GameManager? Manager => Stage.Find<GameManager>();
    private AlphaGroup Group => Node.GetOrAdd<AlphaGroup>();
    /// <summary>
    /// A panel 200 high with no SlideDistance set hides 240 below its resting place.
    /// </summary>
    private float HiddenY => shownY - (SlideDistance > 0.01f ? SlideDistance : Node.Size.Y + 40);

    protected override void OnCreate()
    {
        shownY = Node.Y;
        if (SlotTemplate is null)
        {
            Log.Error($"[BeanUpgradeUI] 未绑定 {nameof(SlotTemplate)}");
            return;
        }
        for (int bean = 0; bean < BeanUpgradeProgress.BeanCount; bean++) slots.Add(SpawnSlot(SlotTemplate, bean));
        Node last = slots[^1].Root;
        // The content ends one spacing past the last slot's right edge. With slots 100 wide and a
        // spacing of 12, the seventh is centred at 734 and the content is 796 wide.
        ScrollRect.Content.Size = ScrollRect.Content.Size with { X = last.X + last.Size.X / 2 + SlotSpacing };
    }

    /// <summary>
    /// Starting from showing = false lets FollowPhase see a change when the panel is due on screen,
    /// so enabling it in the main menu also slides it up.
    /// </summary>
    protected override void OnEnable()
    {
        (showing, Node.Y, Group.Alpha) = (false, HiddenY, 0);
        TakePresses(false);
        Manager?.OnPhaseChanged += OnPhaseChanged;
        FollowPhase();
    }

    protected override void OnDisable() => Manager?.OnPhaseChanged -= OnPhaseChanged;

    private void OnPhaseChanged(GamePhase oldPhase, GamePhase newPhase) => FollowPhase();

    private void FollowPhase()
    {
        bool show = Manager?.Phase == GamePhase.MainMenu
            && Prefs.GetInt(LevelProgressStore.UnlockedLevelKey) >= MainChapterSelectUI.PoemsPerChapter;
        // Phase changes that leave the visibility as it was must not restart the slide.
        if (show == showing) return;
        showing = show;
        // Presses stop before either slide begins. SlideUp allows them again after its delay,
        // while a panel on its way out stays deaf to them.
        TakePresses(false);
        slideRoutine.Start(this, show ? SlideUp() : SlideTo(HiddenY).Then(() => Group.Alpha = 0));
    }

    /// <summary>
    /// The saved state is read after the delay, just before the panel moves, so the row shows what
    /// was saved up to then.
    /// </summary>
    private IEnumerator<Wait> SlideUp()
    {
        (Node.Y, Group.Alpha) = (HiddenY, 1);
        if (SlideUpDelay > 0) yield return Wait.RealSeconds(SlideUpDelay);
        Refresh();
        TakePresses(true);
        yield return SlideTo(shownY);
    }

    /// <summary>
    /// The start is read when the method is called, so a slide that replaces an unfinished one
    /// continues from where the panel stands. It runs on real time.
    /// </summary>
    private Wait SlideTo(float y)
    {
        float from = Node.Y;
        return Tween.OverReal(SlideDuration, Ease.SmoothStep, t => Node.Y = float.Lerp(from, y, t));
    }

    private void TakePresses(bool takes) => Group.Interactable = Group.BlocksPointer = takes;

    private BeanSlot SpawnSlot(Template template, int bean)
    {
        // Slot centres are one width plus one spacing apart, with a spacing before the first: for
        // width 100 and spacing 12 they lie at 62, 174, 286 and so on.
        Node node = template.Instantiate(ScrollRect.Content);
        (node.Name, node.X) = ($"bean_{bean}", (node.Size.X + SlotSpacing) * (bean + 1) - node.Size.X / 2);
        node.Find<Image>("icon_bg/icon")?.Sprite = BeanSprites.ElementAtOrDefault(bean);
        node.Find<Button>("upgrade_btn")?.SetListener(() => OnUpgradeClicked(bean));
        return new BeanSlot(node, bean);
    }

    /// <summary>Shows the saved state, with the equipped bean in the middle.</summary>
    private void Refresh()
    {
        if (slots.Count == 0) return;
        foreach (BeanSlot slot in slots) slot.Refresh();
        ScrollRect.Offset = slots[BeanUpgradeProgress.GetEquippedBeanIndex(Prefs)].Root.X - ScrollRect.Viewport.Size.X / 2;
    }

    private void OnUpgradeClicked(int bean)
    {
        // The price must be read before anything is spent or saved. A null price means that the
        // bean is locked out of reach or already full, and the press does nothing. Once paid, one
        // press makes one step: TryUpgrade needs an unlocked bean and TryUnlock a locked one, so
        // both cannot succeed.
        if (BeanUpgradeProgress.GetNextPrice(Prefs, bean) is not { } price) return;
        if (Stage.Find<CoinManager>()?.TrySpendTotalCoins(price) == false)
        {
            Stage.Audio.PlayOneShot(InsufficientPetalsClip, InsufficientPetalsVolume);
            tipRoutine.Start(this, FloatTip());
        }
        else if (BeanUpgradeProgress.TryUpgrade(Prefs, bean) || BeanUpgradeProgress.TryUnlock(Prefs, bean))
        {
            Stage.Audio.PlayOneShot(UpgradeSuccessClip, UpgradeSuccessVolume);
            Refresh();
        }
    }

    private IEnumerator<Wait> FloatTip()
    {
        // Under the panel's parent, the tip does not move or fade with the panel. The panel must
        // therefore have a parent, and the template an AlphaGroup.
        Node tip = TipTemplate.Instantiate(Node.Parent!);
        yield return Wait.For(Tip.Float(tip, tip.Get<AlphaGroup>()!));
    }
}
