/*
 * Owns the slots and applies whole layouts to them. ApplyWheelSlotAssignments writes the
 * characters, deals the leaves, then either shows the row or passes the bullet slot to the
 * transition, which does its own hiding. Spawn must come first, as the other methods do nothing
 * useful on an empty row. The reveal routine switches slots on over time, so whatever hides or
 * refills the row stops it first.
 */
namespace Orvanta;

/// <summary>The row of slots, one on each block.</summary>
public sealed class WheelSlots(WheelCharacterManager wheel)
{
    private const int SlotCount = 3;

    private readonly RoutineSlot reveal = new();

    public WheelSlot[] All { get; private set; } = [];

    public void Spawn(WaterWheelController track, Template template) =>
        All = [.. track.AnchorCenters.Take(SlotCount).Select((_, index) => new WheelSlot(wheel, track, index, template))];

    public WheelSlot? Showing(char c)
    {
        // Zero is ruled out because unreadable slots also report 0 and would match.
        foreach (WheelSlot slot in All)
            if (c != 0 && slot.Shown == c) return slot;
        return null;
    }

    public void ShowWheelSlots()
    {
        foreach (WheelSlot slot in All) slot.Node.Active = true;
    }

    public void HideWheelSlots()
    {
        reveal.Stop();
        foreach (WheelSlot slot in All) slot.Node.Active = false;
    }

    public void SetAllAnchorTextsAlpha(float alpha)
    {
        foreach (WheelSlot slot in All) slot.SetTextAlpha(alpha);
    }

    public void ClearWheelText()
    {
        foreach (WheelSlot slot in All) slot.Show('\0');
    }

    public void ApplyWheelSlotAssignments(WheelSlotAssignment[] layout, int hiddenSlotIndex)
    {
        // A reveal left running would switch on slots that the new layout may want hidden.
        reveal.Stop();
        foreach ((WheelSlot slot, WheelSlotAssignment content) in All.Zip(layout))
        {
            // A deferred character is only stored; the block keeps its present text until
            // FadeInAnchorDelayed shows the new one.
            if (content.DeferVisibleText) slot.Store(content.Character);
            else slot.Show(content.Character);
            if (content.Kind == WheelSlotContentKind.EmptyGap) wheel.StartRoutine(slot.LeaveGap());
        }
        // Must follow the loop, because leaves are dealt only to slots that now hold a character.
        DistributeLeaves(hiddenSlotIndex);
        int bulletSlot = Array.IndexOf(layout, WheelSlotAssignment.Bullet);
        if (bulletSlot >= 0) wheel.Transition.ApplyBulletPickupSlot(All[bulletSlot]);
        else ShowWheelSlots();
    }

    /// <summary>The better the flower is doing, the more characters are half hidden under a leaf.</summary>
    public void DistributeLeaves(int excludedSlotIndex)
    {
        int wanted = wheel.Game is { } game ? game.GetTargetLeafCountForProgress(game.Water.CurrentLevelWaterDropProgress) : 0;
        List<WheelSlot> candidates = [.. All.Where(slot => slot.Index != excludedSlotIndex && slot.Info.Character != 0)];
        wheel.Stage.Random.Shuffle(candidates);
        // Slots outside the draw are told to drop their leaf, so old leaves do not linger; a
        // wanted count above the candidates covers them all.
        foreach (WheelSlot slot in All) slot.Info.SetLeafVisible(candidates.Take(wanted).Contains(slot));
    }

    /// <summary>Hides the characters, and lets each into view when its block next enters from the left.</summary>
    public void RevealFromTheLeft()
    {
        SetAllAnchorTextsAlpha(0);
        HideWheelSlots();
        // The list is built after hiding, which works because HasText looks at the text alone, not
        // at alpha or the active flag.
        reveal.Start(wheel, Reveal([.. All.Where(slot => slot.HasText)]));
    }

    private static IEnumerator<Wait> Reveal(List<WheelSlot> waiting)
    {
        while (true)
        {
            // Runs backwards so that removing an entry does not shift those still to be checked.
            for (int i = waiting.Count - 1; i >= 0; i--)
            {
                if (!waiting[i].IsAtLeftEnd) continue;
                (waiting[i].Node.Active, waiting[i].Text.Alpha) = (true, 1);
                waiting.RemoveAt(i);
            }
            if (waiting.Count == 0) yield break;
            yield return Wait.NextFrame;
        }
    }
}
