namespace Orvanta;

public enum WheelSlotContentKind
{
    EmptyBlock,
    Character,

    /// <summary>Stored on the slot, to be shown when it is refilled.</summary>
    HiddenCharacter,

    /// <summary>The block that completed a sentence, which leaves the track for the rest of its pass.</summary>
    EmptyGap,

    BulletPickup,
}
