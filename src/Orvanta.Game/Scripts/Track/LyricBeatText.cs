namespace Orvanta;

/// <summary>The lyric-beat mode: the blocks carry the coming blanks in order, and each is settled on a beat, hit or not.</summary>
public sealed class LyricBeatText(WheelCharacterManager wheel)
{
    private List<char> lyricChars = [];

    /// <summary>For each slot, which of the blanks it carries.</summary>
    private int[] slotCharIndices = [];

    private int nextPullIndex;
    private int targetIndex = -1;
    private MetronomeManager? subscribedClock;
    private bool gracePending;
    private bool wasClicked;
    private bool targetInZone;
    private bool targetWasSuperPerfect;

    /// <summary>A beat has found the target in the window untapped; the next one to do so counts it as missed.</summary>
    private bool resolveArmed;

    public WheelSlot? TargetSlot =>
        HasTarget && Array.IndexOf(slotCharIndices, targetIndex) is >= 0 and var slot ? wheel.Slots.All[slot] : null;

    private bool HasTarget => (uint)targetIndex < lyricChars.Count;

    public static List<char> BlanksOf(string text) =>
    [
        .. PoemLoader.SplitIntoSentences(text)
            .SelectMany(sentence => PoemSheet.LyricBlanks(sentence).Select(position => sentence[position])),
    ];

    public bool IsCurrentLyricBeatTargetLast() => HasTarget && targetIndex == lyricChars.Count - 1;

    public void Reset()
    {
        UnsubscribeLyricBeat();
        (lyricChars, slotCharIndices, nextPullIndex, targetIndex) = ([], [], 0, -1);
    }

    public IEnumerator<Wait> DelayedStartLyricBeatMode(string text, float delay)
    {
        if (text.Length == 0) yield break;
        lyricChars = BlanksOf(text);
        if (lyricChars.Count == 0)
        {
            wheel.Finish.FinishPoemLevel();
            yield break;
        }

        SetTarget(0);
        slotCharIndices = new int[wheel.Slots.All.Length];
        foreach (WheelSlot slot in wheel.Slots.All) Refill(slot);
        wheel.Slots.DistributeLeaves(excludedSlotIndex: -1);
        wheel.Slots.ShowWheelSlots();
        yield return Wait.Seconds(delay);
        (subscribedClock, gracePending) = (wheel.Stage.Find<MetronomeManager>(), true);
        subscribedClock?.OnBeatUpdate += OnLyricBeat;
    }

    public void Refill(WheelSlot slot)
    {
        slotCharIndices[slot.Index] = nextPullIndex;
        slot.Show(lyricChars.ElementAtOrDefault(nextPullIndex++));
    }

    public WheelSlot? PickTappedSlot()
    {
        if (TargetSlot is not { } slot) return null;
        if (slot.Shown != 0 && slot.Judgement != AnchorHitJudgement.Miss) return slot;
        wheel.Stage.Log.Info(slot.Shown == 0 ? "[CLICK] LyricBeat: 当前目标字不可见" : "[CLICK] LyricBeat: 当前目标字还未到判定区");
        return null;
    }

    /// <summary>A target that comes to rest on the marker hits itself.</summary>
    public void WatchZone()
    {
        if (TargetSlot is not { Shown: not '\0' } slot) return;
        AnchorHitJudgement judgement = slot.Judgement;
        bool arrived = judgement == AnchorHitJudgement.SuperPerfect && !targetWasSuperPerfect;
        (targetInZone, targetWasSuperPerfect) = (judgement != AnchorHitJudgement.Miss, judgement == AnchorHitJudgement.SuperPerfect);
        if (arrived && wheel.Game is not { IsGameEnded: true }) ProcessLyricBeatCorrectHit(slot, judgement);
    }

    public void ProcessLyricBeatCorrectHit(WheelSlot slot, AnchorHitJudgement judgement)
    {
        if (wasClicked) return;
        wasClicked = true;
        wheel.Combo.Raise();
        wheel.Hits.HandleClickResult(slot, judgement);
    }

    private void OnLyricBeat(BeatTickInfo beat)
    {
        if (gracePending) gracePending = false;
        else if (wasClicked) Advance();
        else if (targetInZone && resolveArmed) MissTarget();
        else if (targetInZone) resolveArmed = true;
    }

    private void MissTarget()
    {
        bool wasLast = IsCurrentLyricBeatTargetLast();
        wheel.Combo.BreakOnMissedLyric();
        wheel.Board?.SkipCurrentLyricBeatCharacter();
        if (TargetSlot is { } slot) Refill(slot);
        Advance();
        if (wasLast) wheel.Finish.FinishPoemLevel();
    }

    private void Advance()
    {
        SetTarget(targetIndex + 1);
        if (!HasTarget) UnsubscribeLyricBeat();
    }

    private void SetTarget(int index)
    {
        targetIndex = index;
        wasClicked = targetInZone = targetWasSuperPerfect = resolveArmed = false;
        wheel.CorrectChar = lyricChars.ElementAtOrDefault(index);
        wheel.Shop.RefreshWheelShopHintMarkers();
    }

    private void UnsubscribeLyricBeat()
    {
        subscribedClock?.OnBeatUpdate -= OnLyricBeat;
        subscribedClock = null;
    }
}
