using System.Text.RegularExpressions;
using Orvanta.Artwork;
using SkiaSharp;

namespace Orvanta.Content.Tests.Poems;

/// <summary>Reads the tables raw, because the game's readers pass over a malformed row without a word.</summary>
public class PoemTableTests
{
    private const int Chapters = 24;
    private const int LevelsPerChapter = 10;
    private const string Han = @"[\u4E00-\u9FFF]";

    private static readonly string[][] Poems = ReadRows("poem");
    private static readonly string[][] Lyrics = ReadRows("lyric");

    [Fact]
    public void EveryLevelHasOneRowInOrder()
    {
        Assert.Equal(Ids(Chapters * LevelsPerChapter), Poems.Select(row => row[0]));
        Assert.All(Poems, row => Assert.Equal(10, row.Length));
    }

    [Fact]
    public void EveryPoemIsAQuatrainOfFiveOrSevenCharacters() =>
        Assert.All(Poems, row => Assert.Matches($"^({FourLinesOf(5)}|{FourLinesOf(7)})$", row[4]));

    [Theory]
    [InlineData(1, 1, 14)] // title
    [InlineData(2, 1, 2)] // dynasty
    [InlineData(3, 2, 4)] // author
    [InlineData(5, 5, 24)] // the four explanations
    [InlineData(6, 5, 24)]
    [InlineData(7, 5, 24)]
    [InlineData(8, 5, 24)]
    [InlineData(9, 50, 110)] // background
    public void TextsFitTheirPlaces(int column, int shortest, int longest) =>
        Assert.All(Poems, row => Assert.InRange(row[column].Length, shortest, longest));

    /// <summary>Compared line by line, so that a poem entered twice in two different readings is caught too.</summary>
    [Fact]
    public void NoPoemOccursTwice() =>
        Assert.Distinct(Poems.SelectMany(row => Regex.Matches(row[4], $"{Han}+").Select(line => line.Value).Distinct()));

    [Fact]
    public void TheFirstChapterHasLyricsOfFourSentencesOfEight()
    {
        Assert.Equal(Ids(LevelsPerChapter), Lyrics.Select(row => row[0]));
        Assert.All(Lyrics, row => Assert.Matches($"^{FourLinesOf(8)}$", Assert.Single(row[1..])));
    }

    [Fact]
    public void TheFontHasEveryGlyph()
    {
        const string family = "LXGW WenKai";
        using SKTypeface typeface = SKTypeface.FromFamilyName(family);
        Assert.Equal(family, typeface.FamilyName); // Skia hands out another font when the one asked for is not installed.
        using SKFont font = new(typeface);

        string text = string.Concat(Poems.Concat(Lyrics).SelectMany(row => row));
        Assert.All(text.EnumerateRunes().Distinct(), rune => Assert.True(font.ContainsGlyph(rune.Value), $"No glyph for {rune}"));
    }

    private static string FourLinesOf(int characters) => $"({Han}{{{characters}}}[，。]){{4}}";

    private static IEnumerable<string> Ids(int count) => Enumerable.Range(0, count).Select(id => id.ToString());

    private static string[][] ReadRows(string table) =>
        [.. File.ReadLines(Path.Combine(Folders.Resources, "csvDoc", table + ".csv")).Skip(1).Select(line => line.Split(','))];
}
