/*
 * Checks which characters of a poem are blanked out for a level id and lyric flag, by filling a
 * sheet blank by blank and joining the characters found.
 */
namespace Orvanta.Tests;

public class PoemSheetTests
{
    [Theory]
    [InlineData("床前明月光，疑是地上霜。", 1, false, "前是")]
    [InlineData("床前明月光，疑是地上霜。", 2, false, "前明月光是地上霜")]
    [InlineData("噫，“春 风”！吹。\n又生", 5, false, "风吹生")]
    [InlineData("一二三四五六七八，\r\n甲乙丙丁戊己庚。\n天地人。", 0, true, "四八丁")]
    [InlineData("", 2, false, "")]
    public void Blanks_come_in_reading_order(string text, int id, bool lyric, string expected)
    {
        PoemSheet sheet = new(text, id, lyric);
        string blanks = "";
        for (; sheet.NextBlank is { } blank; sheet.Fill())
        {
            blanks += sheet[blank];
            // The blank just read is already in the string, so the last-character flag must be
            // true only once the whole expected answer is collected.
            Assert.Equal(blanks == expected, sheet.IsLastChineseCharacterInPoem(blank));
        }
        Assert.Equal(expected, blanks);
        if (lyric) Assert.Equal(expected, string.Concat(LyricBeatText.BlanksOf(text)));
    }
}
