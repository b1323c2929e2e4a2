/*
 * Runs through the lyric blanks of the text as one stream of targets. Starting fills the slots
 * from the stream and, after a delay, listens to the metronome. WatchZone records where the target
 * stands and hits it when it arrives on the marker, unless a tap came first. A hit refills the
 * slot at once, but the target moves on only at the next beat, in OnLyricBeat, which also counts
 * misses. Reset belongs between two starts, as only it sets the pull index back.
 */
namespace Orvanta;

/// <summary>The lyric-beat mode: the blocks carry the coming blanks in order, and each is settled on a beat, hit or not.</summary>
public sealed class LyricBeatText(WheelCharacterManager wheel)
{
    private List<char> lyricChars = [];

    /// <summary>For each slot, which of the blanks it carries.</summary>
    private int[] lyricSlotCharIndices = [];

    private int lyricNextPullIndex;
    private int lyricBeatTargetIndex = -1;
    private MetronomeManager? subscribedClock;
    private bool lyricBeatGracePending;
    private bool lyricBeatCharWasClicked;
    private bool lyricBeatTargetInZone;
    private bool lyricBeatTargetWasSuperPerfect;

    /// <summary>A beat has found the target in the window untapped; the next one to do so counts it as missed.</summary>
    private bool lyricBeatResolveArmed;

    public WheelSlot? TargetSlot =>
        LyricBeatHadTarget ? wheel.Slots.All.ElementAtOrDefault(Array.IndexOf(lyricSlotCharIndices, lyricBeatTargetIndex)) : null;

    /// <summary>
    /// The cast makes -1 a huge number, so one comparison rules out both no target and a target
    /// past the end.
    /// </summary>
    private bool LyricBeatHadTarget => (uint)lyricBeatTargetIndex < lyricChars.Count;

    /// <summary>
    /// Picks by the same rule as a lyric sheet, so the stream and the board's blanks stay in step:
    /// a sentence of 7 Chinese characters gives its 4th, one of 8 its 4th and 8th.
    /// </summary>
    public static List<char> BlanksOf(string text) =>
    [
        .. PoemLoader.SplitIntoSentences(text)
            .SelectMany(sentence => PoemSheet.LyricBlanks(sentence).Select(position => sentence[position])),
    ];

    public bool IsCurrentLyricBeatTargetLast() => LyricBeatHadTarget && lyricBeatTargetIndex == lyricChars.Count - 1;

    public void Reset()
    {
        UnsubscribeLyricBeat();
        (lyricChars, lyricSlotCharIndices, lyricNextPullIndex, lyricBeatTargetIndex) = ([], [], 0, -1);
    }

    public IEnumerator<Wait> DelayedStartLyricBeatMode(string text, float delay)
    {
        if (text.Length == 0) yield break;
        lyricChars = BlanksOf(text);
        if (lyricChars.Count == 0)
        {
            TryCompleteLyricLevelAfterStreamEnded();
            yield break;
        }

        SetTarget(0);
        lyricSlotCharIndices = new int[wheel.Slots.All.Length];
        foreach (WheelSlot slot in wheel.Slots.All) Refill(slot);
        wheel.Slots.DistributeLeaves(excludedSlotIndex: -1);
        wheel.Slots.ShowWheelSlots();
        yield return Wait.Seconds(delay);
        SubscribeLyricBeat();
    }

    /// <summary>
    /// With 5 slots, the start hands out blanks 0 to 4, and the first slot to be refilled gets 5.
    /// Past the end the slot is given '\0', and its index matches no target.
    /// </summary>
    public void Refill(WheelSlot slot)
    {
        lyricSlotCharIndices[slot.Index] = lyricNextPullIndex;
        slot.Show(lyricChars.ElementAtOrDefault(lyricNextPullIndex++));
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
        // Only the first look that finds the target there counts as arrival; SetTarget clears the
        // flag for the next one.
        bool arrived = judgement == AnchorHitJudgement.SuperPerfect && !lyricBeatTargetWasSuperPerfect;
        lyricBeatTargetInZone = judgement != AnchorHitJudgement.Miss;
        lyricBeatTargetWasSuperPerfect = judgement == AnchorHitJudgement.SuperPerfect;
        if (arrived && wheel.Game is not { IsGameEnded: true }) ProcessLyricBeatCorrectHit(slot, judgement);
    }

    public void ProcessLyricBeatCorrectHit(WheelSlot slot, AnchorHitJudgement judgement)
    {
        if (lyricBeatCharWasClicked) return;
        // Set before the results run, so that the same target cannot be hit twice before the beat
        // moves on.
        lyricBeatCharWasClicked = true;
        wheel.Combo.Raise();
        wheel.Hits.HandleClickResult(slot, judgement);
    }

    private void OnLyricBeat(BeatTickInfo beat)
    {
        // The first beat after subscribing is let pass. If beat 2 finds the target untapped in the
        // window, it arms the miss, and beat 3 counts it; a target outside the window waits.
        if (lyricBeatGracePending) lyricBeatGracePending = false;
        else if (lyricBeatCharWasClicked) Advance();
        else if (lyricBeatTargetInZone && lyricBeatResolveArmed) MissTarget();
        else if (lyricBeatTargetInZone) lyricBeatResolveArmed = true;
    }

    private void MissTarget()
    {
        // Read before Advance, and the slot is refilled before it too, since both depend on the
        // current target index.
        bool wasLast = IsCurrentLyricBeatTargetLast();
        wheel.Combo.BreakOnMissedLyric();
        wheel.Board?.SkipCurrentLyricBeatCharacter();
        if (TargetSlot is { } slot) Refill(slot);
        Advance();
        if (wasLast) TryCompleteLyricLevelAfterStreamEnded();
    }

    private void Advance()
    {
        SetTarget(lyricBeatTargetIndex + 1);
        if (!LyricBeatHadTarget) UnsubscribeLyricBeat();
    }

    private void SetTarget(int index)
    {
        lyricBeatTargetIndex = index;
        lyricBeatCharWasClicked = lyricBeatTargetInZone = lyricBeatTargetWasSuperPerfect = lyricBeatResolveArmed = false;
        wheel.CorrectChar = lyricChars.ElementAtOrDefault(index);
        wheel.Shop.RefreshWheelShopHintMarkers();
    }

    private void TryCompleteLyricLevelAfterStreamEnded() => wheel.Finish.FinishPoemLevel();

    private void SubscribeLyricBeat()
    {
        (subscribedClock, lyricBeatGracePending) = (wheel.Stage.Find<MetronomeManager>(), true);
        subscribedClock?.OnBeatUpdate += OnLyricBeat;
    }

    private void UnsubscribeLyricBeat()
    {
        subscribedClock?.OnBeatUpdate -= OnLyricBeat;
        subscribedClock = null;
    }
}
