/*
 * Describes one slot's content, built by WheelSlotLayout and applied by WheelSlots. Its default is
 * an empty block, so a new array needs no filling, and its value equality lets a search for Bullet
 * find the pickup's slot.
 */
namespace Orvanta;

/// <summary>What one slot is to hold.</summary>
public readonly record struct WheelSlotAssignment(WheelSlotContentKind Kind, char Character = '\0', bool IsCorrect = false)
{
    public static WheelSlotAssignment EmptyBlock => default;
    public static WheelSlotAssignment EmptyGap => new(WheelSlotContentKind.EmptyGap);
    public static WheelSlotAssignment Bullet => new(WheelSlotContentKind.BulletPickup);

    public bool DeferVisibleText => Kind == WheelSlotContentKind.HiddenCharacter;

    public static WheelSlotAssignment Visible(char c, bool isCorrect) => new(WheelSlotContentKind.Character, c, isCorrect);

    public static WheelSlotAssignment HiddenCache(char c) => new(WheelSlotContentKind.HiddenCharacter, c);
}
