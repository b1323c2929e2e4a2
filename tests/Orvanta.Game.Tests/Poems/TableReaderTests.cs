/*
 * Feeds small hand-made tables to the poem and lyric loaders through a temporary resource folder,
 * and checks how they treat damaged rows.
 */
namespace Orvanta.Tests;

public sealed class TableReaderTests : IDisposable
{
    private readonly TempFolder resources = new();

    public void Dispose() => resources.Dispose();

    [Fact]
    public void ShortRowsAreSkippedAndABadIdEndsThePoemTable()
    {
        // " +7 " reads as 7 and the eleventh column is dropped. "1,short" is passed over, while
        // the id "x" stops the reading, so row 9 never arrives. A written \n becomes a line break
        // in the content but stays as it is in the title.
        resources.Write("csvDoc/poem.csv", "header\r\n +7 ,题\\n,唐,某,上\\n下,a,b,c,d,背景,extra\n\n1,short\nx,,,,,,,,,\n9,,,,,,,,,");
        BareStage bare = new(resources.Path);
        PoemData poem = Assert.Single(bare.Add(new PoemLoader()).Poems);
        Assert.Equal((7, "题\\n", "上\n下", "d", "背景"), (poem.Id, poem.Title, poem.Content, poem.Explanations[3], poem.Background));
        Assert.Single(bare.Errors);
    }

    [Fact]
    public void LyricsAreTrimmedKeepTheirCommasAndTheLaterOneWins()
    {
        // The first row counts as a header, the later row for 1 replaces "old", and 3 has no comma
        // and so no lyric.
        resources.Write("csvDoc/lyric.csv", "0,header\n1,old\n,2\nx,y\n\u3000 1 , a,b\u3000\r\n3");
        LyricLoader lyrics = new BareStage(resources.Path).Add(new LyricLoader());
        Assert.Equal(["", "a,b", "", ""], Enumerable.Range(0, 4).Select(lyrics.GetLyricsForLevel));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("白日，\r\n黄河。\n", "白日，|黄河。")]
    [InlineData("何处？是、家,。余", "何处？是、家,。|余")]
    public void OnlyTheFullWidthCommaAndFullStopEndASentence(string text, string sentences) =>
        Assert.Equal(sentences, string.Join('|', PoemLoader.SplitIntoSentences(text)));
}
