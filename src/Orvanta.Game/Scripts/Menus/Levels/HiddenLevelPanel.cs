/*
 * Keeps the hidden level the player pressed and offers a way to open it. LevelSelectUI calls
 * OnHiddenLockButtonClicked, which stores the level and shows the panel. The unlock button then
 * plays a reward video, or skips it if the level is already open. Both ways end in ShowMap, which
 * closes the panel and rebuilds the active map.
 */
using Orvanta.Ad;

namespace Orvanta;

/// <summary>The panel behind a hidden level's lock: it says how the level opens, and offers to open it for a video.</summary>
public sealed class HiddenLevelPanel : Component
{
    /// <summary>
    /// -1 while no level is waiting; OnAdUnlockClicked then does nothing.
    /// </summary>
    private int pendingHiddenUnlockLevel = -1;

    public required Button AdUnlockButton { get; init; }
    public required Button UnlockHideCloseButton { get; init; }
    public required Label Condition { get; init; }

    private LevelProgressStore? Progress => Stage.Find<GameControl>()?.Progress;

    public void OnHiddenLockButtonClicked(int levelIndex)
    {
        pendingHiddenUnlockLevel = levelIndex;
        Condition.Text = $"本章第 {Progress?.GetLateLevelPrerequisiteLevelInGroup(levelIndex)} 关的花开到“极品”，\n这一关便会自行开启。";
        Node.Active = true;
    }

    public void CloseUnlockHideUi() => (pendingHiddenUnlockLevel, Node.Active) = (-1, false);

    public void OnAdUnlockClicked()
    {
        // Copied, since closing the panel resets the field while the video's callback still needs
        // the level.
        int level = pendingHiddenUnlockLevel;
        if (level < 0 || Progress is not { } progress) return;
        if (progress.IsLevelUnlocked(level)) ShowMap();
        else AdManager.Instance(Stage).ShowRewardVideo(Unlock, null, AdUnlockButton.Node, "UnlockHiddenLevel");

        void Unlock()
        {
            progress.UnlockHiddenLevelByAd(level);
            ShowMap();
        }
    }

    protected override void OnCreate()
    {
        AdUnlockButton.SetListener(OnAdUnlockClicked);
        UnlockHideCloseButton.SetListener(CloseUnlockHideUi);
    }

    private void ShowMap()
    {
        CloseUnlockHideUi();
        Stage.FindActive<LevelSelectUI>()?.Rebuild();
    }
}
