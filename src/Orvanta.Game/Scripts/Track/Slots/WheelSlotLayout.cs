namespace Orvanta;

/// <summary>
/// Decides what each slot holds. The right character is always on a slot that is shown, never on the one awaiting its refill.
/// </summary>
public static class WheelSlotLayout
{
    /// <summary>The right character and distractors from the poem, one for each slot if the poem has enough, in random order.</summary>
    public static List<char> GetAvailableCandidateCharacters(int slotCount, char correctChar, IEnumerable<char> poem, Random random)
    {
        if (slotCount <= 0) return [];
        List<char> pool = [.. poem.Where(c => c != correctChar && PoemLoader.IsChineseCharacter(c)).Distinct()];
        random.Shuffle(pool);
        List<char> options = [correctChar, .. pool.Take(slotCount - 1)];
        random.Shuffle(options);
        return options;
    }

    public static WheelSlotAssignment[] Build(
        int slotCount, IList<char> shuffledOptions, char correctChar, int hiddenSlotIndex, Random random)
    {
        var layout = new WheelSlotAssignment[Math.Max(0, slotCount)];
        bool hasHidden = (uint)hiddenSlotIndex < layout.Length;
        int visible = layout.Length - (hasHidden ? 1 : 0);
        EnsureCorrectCharOnVisibleOptions(shuffledOptions, correctChar, visible, random);
        for (int slot = 0, option = 0; slot < layout.Length; slot++)
        {
            if (slot == hiddenSlotIndex) continue;
            char c = shuffledOptions.ElementAtOrDefault(option++);
            if (c != 0) layout[slot] = WheelSlotAssignment.Visible(c, c == correctChar);
        }
        if (hasHidden && PickHiddenCacheChar(shuffledOptions, correctChar, visible) is not '\0' and var stored)
            layout[hiddenSlotIndex] = WheelSlotAssignment.HiddenCache(stored);
        return layout;
    }

    /// <summary>Between two sentences the tapped block leaves a gap, and the one behind it carries the pickup.</summary>
    public static WheelSlotAssignment[] BuildSentenceTransition(int slotCount, int clickedSlotIndex, int fallbackBulletSlot)
    {
        if (slotCount <= 0) return [];
        var layout = new WheelSlotAssignment[slotCount];
        int bulletSlot = (uint)fallbackBulletSlot < slotCount ? fallbackBulletSlot : 0;
        if ((uint)clickedSlotIndex < slotCount)
        {
            layout[clickedSlotIndex] = WheelSlotAssignment.EmptyGap;
            bulletSlot = (clickedSlotIndex + 1) % slotCount;
        }
        layout[bulletSlot] = WheelSlotAssignment.Bullet;
        return layout;
    }

    public static void EnsureCorrectCharOnVisibleOptions(IList<char> options, char correctChar, int visibleOptionCount, Random random)
    {
        int found = options.IndexOf(correctChar);
        if (visibleOptionCount <= 0 || found < visibleOptionCount) return;
        int shown = random.Next(visibleOptionCount);
        (options[found], options[shown]) = (options[shown], options[found]);
    }

    public static char PickHiddenCacheChar(IList<char> options, char correctChar, int visibleOptionCount) =>
        (uint)visibleOptionCount < options.Count && options[visibleOptionCount] != correctChar
            ? options[visibleOptionCount]
            : options.FirstOrDefault(c => c != correctChar);
}
