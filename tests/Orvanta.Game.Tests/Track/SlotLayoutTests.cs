/*
 * Checks how the three wheel slots are filled while a character is being asked for and between
 * sentences, and how bullet pickups are drawn. Seeded randoms make each run repeatable, and the
 * layout test repeats 100 rounds to cover many shuffles.
 */
using static Orvanta.WheelSlotContentKind;

namespace Orvanta.Tests;

public class SlotLayoutTests
{
    [Theory]
    [InlineData("床前明月光，疑是地上霜。", 3)]
    [InlineData("明月，月明。", 2)]
    [InlineData("月月。", 1)]
    public void The_right_character_is_shown_once_and_never_kept_for_the_refill(string poem, int distinct)
    {
        Random random = new(1);
        for (int round = 0; round < 100; round++)
        {
            // Runs from -1 to 3, so two of the five values fall outside the three slots and ask
            // for no hidden slot.
            int hidden = round % 5 - 1;
            List<char> options = WheelSlotLayout.GetAvailableCandidateCharacters(3, '月', poem, random);
            Assert.Equal(distinct, options.Distinct().Count(PoemLoader.IsChineseCharacter));
            WheelSlotAssignment[] layout = WheelSlotLayout.Build(3, options, '月', hidden, random);
            // Matching on character or flag means a second 月, or a decoy marked correct, also
            // fails the single-match check.
            Assert.Equal(WheelSlotAssignment.Visible('月', true), Assert.Single(layout, slot => slot.Character == '月' || slot.IsCorrect));
            // With 月月 no other character is left to hide, so the slot is an empty block instead.
            if (hidden is >= 0 and < 3) Assert.Equal(distinct > 1 ? HiddenCharacter : EmptyBlock, layout[hidden].Kind);
        }
    }

    /// <summary>
    /// The pickup lands one slot after the tapped one, wrapping from 2 to 0. With -1 tapped the
    /// fallback slot is used, and 7, being out of range, gives slot 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { EmptyBlock, EmptyGap, BulletPickup })]
    [InlineData(2, 1, new[] { BulletPickup, EmptyBlock, EmptyGap })]
    [InlineData(-1, 1, new[] { EmptyBlock, BulletPickup, EmptyBlock })]
    [InlineData(-1, 7, new[] { BulletPickup, EmptyBlock, EmptyBlock })]
    public void The_pickup_follows_the_tapped_block(int tapped, int fallback, WheelSlotContentKind[] expected) =>
        Assert.Equal(expected, WheelSlotLayout.BuildSentenceTransition(3, tapped, fallback).Select(slot => slot.Kind));

    [Fact]
    public void Every_twenty_pickups_hold_the_same_bullets()
    {
        (PickupBag bag, Random random) = (new(), new(1));
        int[] Twenty() => [.. Enumerable.Range(0, 20).Select(_ => bag.DrawNextFromBag(random))];
        (int[] first, int[] second) = (Twenty(), Twenty());
        // Both batches come from one bag, so the second shows that a refill has the same contents
        // in a different order.
        Assert.Equal(195, first.Sum());
        Assert.Equal(first.Order(), second.Order());
        Assert.NotEqual(first, second);
    }
}
