namespace Orvanta;

/// <summary>
/// The classic mode: the blocks carry the right character among distractors, and the poem moves on only when it is tapped.
/// </summary>
public sealed class ClassicText(WheelCharacterManager wheel)
{
    private const float BoardPatienceSeconds = 5;

    private string poem = "";

    /// <summary>The place in the text, for a scene without a poem board to ask.</summary>
    private int charIndex;

    public bool IsLastPlayableChar => !poem.Skip(charIndex).Any(PoemLoader.IsChineseCharacter);

    public IEnumerator<Wait> ShowFirstCharacters(string text, float delay)
    {
        (poem, charIndex) = (text, 0);
        yield return Wait.Seconds(delay);
        double deadline = wheel.Stage.Time.Now + BoardPatienceSeconds;
        yield return Wait.Until(() => wheel.Board?.HasRemainingUnrevealedCharacters() != false || wheel.Stage.Time.Now >= deadline);
        if (!GenerateNextChar(hiddenSlotIndex: -1, sentenceChanged: false)) wheel.Slots.ClearWheelText();
    }

    /// <summary>The best-judged block that shows something; the first of equals.</summary>
    public WheelSlot? PickTappedSlot()
    {
        WheelSlot? best = wheel.Slots.All
            .Where(slot => slot.Shown != 0 || slot == wheel.Transition.PickupSlot)
            .MaxBy(slot => slot.Judgement);
        if (best is { Judgement: > AnchorHitJudgement.Miss }) return best;
        wheel.Stage.Log.Info("[CLICK] 没有有效字在判定范围内，无效点击");
        return null;
    }

    /// <summary>Lays the slots out for the next blank. False when there is none.</summary>
    /// <param name="hiddenSlotIndex">The slot that was just tapped, or -1.</param>
    public bool GenerateNextChar(int hiddenSlotIndex, bool sentenceChanged)
    {
        if (!(wheel.Board is { } board ? board.TryGetNextCharacter(out char next) : TryWalkOwnText(out next, ref sentenceChanged)))
            return false;
        wheel.CorrectChar = next;
        if (!sentenceChanged) PopulateWheelSlotsForCurrentCorrectChar(hiddenSlotIndex);
        else if (wheel.Transition.IsAvailable) wheel.Transition.SetupSentenceTransitionWheel(hiddenSlotIndex);
        else TriggerSentenceCompletion();
        wheel.Shop.SyncShopTipToCorrectChar();
        return true;
    }

    /// <summary>The next sentence's characters take the blocks, and come into view from the left.</summary>
    public void TriggerSentenceCompletion()
    {
        PopulateWheelSlotsForCurrentCorrectChar(hiddenSlotIndex: -1);
        wheel.Slots.RevealFromTheLeft();
    }

    private void PopulateWheelSlotsForCurrentCorrectChar(int hiddenSlotIndex)
    {
        (int count, char correct, Random random) = (wheel.Slots.All.Length, wheel.CorrectChar, wheel.Stage.Random);
        IEnumerable<char> pool = wheel.Board?.Sheet.GetAllUniqueCharacters() ?? [.. poem];
        List<char> options = WheelSlotLayout.GetAvailableCandidateCharacters(count, correct, pool, random);
        wheel.Slots.ApplyWheelSlotAssignments(WheelSlotLayout.Build(count, options, correct, hiddenSlotIndex, random), hiddenSlotIndex);
    }

    private bool TryWalkOwnText(out char next, ref bool sentenceChanged)
    {
        while (charIndex < poem.Length)
        {
            bool opensSentence = charIndex == 0 || PoemLoader.IsPunctuation(poem[charIndex - 1]);
            next = poem[charIndex++];
            sentenceChanged |= PoemLoader.IsPunctuation(next);
            if (PoemLoader.IsChineseCharacter(next) && !opensSentence) return true;
        }
        next = '\0';
        return false;
    }
}
