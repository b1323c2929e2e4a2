/*
 * Shows, pulses and pays the petal gifts of one chapter at a time. Refresh sets the chapter that
 * the claim keys and the earned test use, so it has to run whenever another chapter is shown. A
 * claim is stored in Prefs, while being earned is read from the game's progress. OnLateUpdate
 * pulses the buttons that can be pressed.
 */
namespace Orvanta;

/// <summary>The three gifts of petals on each chapter's map, each to be claimed once when the level beside it is completed.</summary>
public sealed class PetalRewards : Component
{
    public const int PetalRewardAmount = 25;

    private const string PetalClaimKeyPrefix = "LevelSelectPetalClaim_c";
    private const int FlyingPetals = 10;
    private const float PetalRewardPulseMin = 0.9f;
    private const float PetalRewardPulseMax = 1.1f;
    private const float PetalRewardPulsePeriod = 1.2f;
    private const float PetalRewardPulseStagger = 0.25f;

    private Vector3[] petalRewardBaseScales = [];
    private int chapterIndex;

    /// <summary>
    /// Level numbers within a chapter, counted from 1 and matched by index to PetalRewardButtons,
    /// so there must be at least as many entries here as buttons.
    /// </summary>
    public static IReadOnlyList<int> PetalRewardLevelsInGroup { get; } = [2, 5, 6];

    public required IReadOnlyList<Button> PetalRewardButtons { get; init; }

    public void Refresh(int chapter)
    {
        chapterIndex = chapter;
        for (int i = 0; i < PetalRewardButtons.Count; i++)
            (PetalRewardButtons[i].Node.Active, PetalRewardButtons[i].Interactable) = (!IsClaimed(i), IsEarned(i));
    }

    public void ClaimPetalReward1() => ClaimPetalReward(0);

    public void ClaimPetalReward2() => ClaimPetalReward(1);

    public void ClaimPetalReward3() => ClaimPetalReward(2);

    public void ClaimPetalReward(int reward)
    {
        if (reward < 0 || reward >= PetalRewardButtons.Count || !IsEarned(reward) || IsClaimed(reward)) return;
        // Stored before Refresh, which reads it back to hide the button, and before the payout, so
        // a second call stops at the guard.
        Prefs.SetInt(ClaimKey(reward), 1);
        Refresh(chapterIndex);
        if (Stage.Find<CoinManager>() is { } wallet)
            wallet.SpawnFlyingCoinsFromUi(PetalRewardButtons[reward].Node, FlyingPetals, PetalRewardAmount);
        else Log.Warning("[LevelSelectUI] 未找到 CoinManager，无法发放花瓣");
    }

    protected override void OnCreate()
    {
        // Kept so that each frame's pulse multiplies the resting scale and not the previous
        // frame's result.
        petalRewardBaseScales = [.. PetalRewardButtons.Select(button => button.Node.LocalScale)];
        foreach ((int reward, Button button) in PetalRewardButtons.Index()) button.SetListener(() => ClaimPetalReward(reward));
    }

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < PetalRewardButtons.Count; i++)
        {
            float wave = MapFlower.Wave(Time.RealNow - PetalRewardPulseStagger * i, PetalRewardPulsePeriod);
            Button button = PetalRewardButtons[i];
            float pulse = button.Interactable ? float.Lerp(PetalRewardPulseMin, PetalRewardPulseMax, wave) : 1;
            button.Node.LocalScale = petalRewardBaseScales[i] * pulse;
        }
    }

    private string ClaimKey(int reward) => $"{PetalClaimKeyPrefix}{chapterIndex}_l{PetalRewardLevelsInGroup[reward]}";

    private bool IsClaimed(int reward) => Prefs.GetInt(ClaimKey(reward)) == 1;

    /// <summary>
    /// Level 2 of chapter index 0 gives 0 + 2 - 1 = 1, a progress index counted from 0. Without a
    /// GameControl nothing is earned.
    /// </summary>
    private bool IsEarned(int reward) => Stage.Find<GameControl>() is { } game
        && game.Progress.IsLevelCompleted(chapterIndex * LevelSelectUI.SlotsPerChapter + PetalRewardLevelsInGroup[reward] - 1);
}
