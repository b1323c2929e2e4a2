/*
 * Checks how numbered notation becomes timed notes with pitches in hertz, and which notation is
 * refused with a FormatException.
 */
using Orvanta.Artwork.Sound;

namespace Orvanta.Content.Tests.Sound;

public class NumberedNotationTests
{
    [Fact]
    public void SignsShareTheirBeatAndNameConcertPitches()
    {
        // In "-6," the dash gives the 5 another half beat, so the 6 starts at 1.5; the 0 is
        // silence.
        Line line = NumberedNotation.Parse("5 -6, 01' - | 3 2");

        Assert.Equal(6, line.Beats);
        Assert.Equal(
            [(0, 1.5, 440), (1.5, 0.5, 246.9), (2.5, 1.5, 587.3), (4, 1, 370), (5, 1, 329.6)],
            line.Notes.Select(note => (note.Beat, note.Beats, Math.Round(note.Hertz, 1))));
    }

    [Theory]
    [InlineData("1 2 3 | 5")]
    [InlineData("1 24")]
    public void AShortBarOrANoteOutsideTheScaleIsRefused(string notation) =>
        Assert.Throws<FormatException>(() => NumberedNotation.Parse(notation));
}
