/*
 * Runs the daily sign-in between the saved record, the panel and the rewards. Opening or closing
 * the panel reloads Record for today's date, and CheckInView then draws from it. A press on the
 * sign button signs at once, or first shows a reward video when a day was missed; both ways end in
 * CompleteCheckInStep. That method saves the sign-in before it hands out coins, stamina and the
 * avatar.
 */
using Orvanta.Ad;

namespace Orvanta;

/// <summary>The seven-day sign-in. Its panel stays open until the player has signed, or a make-up video has let them down.</summary>
public sealed class CheckInManager : Component
{
    public const string PanelName = "CheckIn_UI";

    private const int ForceCheckInMinUnlockedLevel = 2;
    private const int Day3ExclusiveIndex = 2;

    private Popup? panel;
    /// <summary>
    /// True from the request for a make-up video until it succeeds or fails, so that a second press
    /// cannot start another.
    /// </summary>
    private bool isCheckingIn;
    /// <summary>
    /// Lets the player leave without signing after a failed video. It holds until the panel is next
    /// opened through OpenCheckIn.
    /// </summary>
    private bool makeUpFailed;

    public Template? CheckInPanelPrefab { get; init; }
    public Node? PopupParent { get; init; }
    public int[] DayRewards { get; init; } = [50, 50, 50, 50, 50, 50, 50];
    public int[] DayStaminaRewards { get; init; } = [0, 5, 0, 0, 0, 0, 10];
    public Image? HeadIconImage { get => field ??= Stage.FindNode("icon_pic")?.Get<Image>(); init; }
    public Sprite? Day3ExclusiveAvatarSprite { get; init; }
    public int CheckInCoinFlyCount { get; init; } = 10;
    public AudioClip? CheckInClip { get; init; }
    public float CheckInVolume { get; init; } = 1;

    /// <summary>As it was when last loaded.</summary>
    public CheckInRecord Record { get => field ??= new(Prefs, Today); private set; }

    internal bool MayClose => !Record.CanCheckInToday || makeUpFailed;

    private DateOnly Today => CheckInRecord.Today(Stage.Calendar);

    public int GetDayReward(int index) => Entry(DayRewards, index, 100);

    public int GetDayStaminaReward(int index) => Entry(DayStaminaRewards, index, 0);

    /// <summary>
    /// The flag is cleared and the record reloaded before the refresh, because the close button's
    /// visibility depends on both.
    /// </summary>
    public void OpenCheckIn()
    {
        if (EnsureCheckInPanel() is not { } popup) return;
        makeUpFailed = false;
        LoadState();
        Refresh();
        popup.Open();
    }

    public void TryForceOpenOnMainMenu()
    {
        LoadState();
        if (Record.CanCheckInToday && Prefs.GetInt(LevelProgressStore.UnlockedLevelKey) >= ForceCheckInMinUnlockedLevel) OpenCheckIn();
    }

    public void CloseCheckIn()
    {
        LoadState();
        if (MayClose) panel?.Close();
        // Midnight may have passed with the panel open, and its sign button is then the only way on.
        else Refresh();
    }

    public void OnSignButtonClick()
    {
        if (isCheckingIn || !Record.CanCheckInToday) return;
        if (!Record.NeedsAd)
        {
            CompleteCheckInStep();
            return;
        }
        // Set before the request, since either callback clears it. A request that returns false is
        // handled like a failed video, and OnMakeUpFailed may run twice without a different
        // result.
        isCheckingIn = true;
        Node? button = panel?.Panel.Find(CheckInView.SignButton);
        if (!AdManager.Instance(Stage).ShowRewardVideo(CompleteCheckInStep, OnMakeUpFailed, button, "CheckInMakeup")) OnMakeUpFailed();
    }

    protected override void OnCreate()
    {
        if (!this.DestroyIfDuplicate()) ApplyExclusiveAvatarIfUnlocked();
    }

    /// <summary>
    /// A table that is too short repeats its last entry: index 5 in [50, 60] gives 60. The fallback
    /// serves an empty table.
    /// </summary>
    private static int Entry(int[] table, int index, int fallback) =>
        table.Length == 0 ? fallback : table[Math.Clamp(index, 0, table.Length - 1)];

    private void LoadState() => Record = new(Prefs, Today);

    private void Refresh()
    {
        if (panel is not null) CheckInView.Refresh(panel.Panel, this);
    }

    private void OnMakeUpFailed()
    {
        (isCheckingIn, makeUpFailed) = (false, true);
        Refresh();
    }

    private void CompleteCheckInStep()
    {
        isCheckingIn = false;
        // Sign returns the index of the day just signed, which the rewards need because Progress
        // has already moved past it: a Progress of 2 returns day 2 and becomes 3.
        int day = Record.Sign(Today), coins = GetDayReward(day);
        Refresh();
        Stage.Audio.PlayOneShot(CheckInClip, CheckInVolume);
        Node? source = panel is null ? null : CheckInView.RewardSource(panel.Panel, day);
        // The count is capped by the reward so that no coin is worth less than 1: a reward of 50
        // flies as 10 coins, a reward of 3 as 3.
        Stage.Find<CoinManager>()?.SpawnFlyingCoinsFromUi(source, Math.Min(coins, Math.Max(1, CheckInCoinFlyCount)), coins);
        Stage.Find<StaminaManager>()?.AddStamina(GetDayStaminaReward(day), allowOverMax: true);
        if (day == Day3ExclusiveIndex) ApplyExclusiveAvatarIfUnlocked();
    }

    private void ApplyExclusiveAvatarIfUnlocked()
    {
        // Progress falls back to 0 when a new cycle begins, so the avatar is kept under its own
        // key. On the third sign-in Progress is already 3 here, which passes the test.
        if (Record.IsSecondCycleOrLater || Record.Progress > Day3ExclusiveIndex) Prefs.SetInt(CheckInRecord.GotDay3AvatarKey, 1);
        if (Prefs.GetInt(CheckInRecord.GotDay3AvatarKey) == 1 && Day3ExclusiveAvatarSprite is { } avatar) HeadIconImage?.Sprite = avatar;
    }

    private Popup? EnsureCheckInPanel()
    {
        // The early return also keeps the buttons from being wired again on later calls. A panel
        // already placed under the parent is preferred to the prefab.
        if (panel is not null) return panel;
        panel = (PopupParent ?? Node).Find(PanelName) is { } placed ? new(this, placed) : Popup.From(this, CheckInPanelPrefab, PopupParent);
        if (panel is null) Log.Warning("[CheckInManager] 未绑定 CheckIn_UI 预制体，场景中也未放置面板。");
        return panel?.Wire(CheckInView.SignButton, _ => OnSignButtonClick()).Wire(CheckInView.CloseButton, _ => CloseCheckIn());
    }
}
