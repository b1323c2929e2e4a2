namespace Orvanta;

/// <summary>A text as an exercise: which characters are given, which are blanks, and how far the player has come.</summary>
public sealed class PoemSheet
{
    private readonly Queue<PoemPlace> blanks = [];

    /// <param name="currentPoemOrder">The poem's id. The first two poems ask for one character a sentence.</param>
    public PoemSheet(string text = "", int currentPoemOrder = 1, bool isLyricBeat = false)
    {
        (Sentences, IsLyricBeat) = (PoemLoader.SplitIntoSentences(text), isLyricBeat);
        foreach ((int index, string sentence) in Sentences.Index())
        {
            int[] chinese = ChinesePositions(sentence);
            IEnumerable<int> open = isLyricBeat
                ? LyricBlanks(sentence)
                : chinese.Skip(1).Take(GetBlankCountForSentence(chinese.Length, currentPoemOrder));
            foreach (int position in open) blanks.Enqueue(new PoemPlace(index, position));
            Given.Add([.. chinese.Except(open)]);
        }
    }

    public IReadOnlyList<string> Sentences { get; }
    public bool IsLyricBeat { get; }

    /// <summary>For each sentence, the positions of the characters that the player does not have to find.</summary>
    public List<int[]> Given { get; } = [];

    public PoemPlace? NextBlank => blanks.Count > 0 ? blanks.Peek() : null;

    /// <summary>The sentence of the next blank; the number of sentences once none is left.</summary>
    public int CurrentSentenceIndex => NextBlank?.Sentence ?? Sentences.Count;

    public PoemPlace LastRevealed { get; private set; } = new(-1, -1);

    public char this[PoemPlace place] => Sentences[place.Sentence][place.Position];

    public static int GetBlankCountForSentence(int total, int order) => total == 0 ? 0 : order < 2 ? 1 : total - 1;

    public static bool IsLyricBeatBlankChineseOrdinal(int oneBasedOrdinal, int totalChineseInSentence) =>
        oneBasedOrdinal is 4 or 8 && oneBasedOrdinal <= totalChineseInSentence;

    public static IEnumerable<int> LyricBlanks(string sentence)
    {
        int[] chinese = ChinesePositions(sentence);
        return chinese.Where((_, index) => IsLyricBeatBlankChineseOrdinal(index + 1, chinese.Length));
    }

    public void Fill()
    {
        if (blanks.TryDequeue(out PoemPlace place)) LastRevealed = place;
    }

    public void Skip() => blanks.TryDequeue(out _);

    public bool IsLastChineseCharacterInPoem(PoemPlace place) => blanks.Count > 0 && blanks.Last() == place;

    public List<char> GetAllUniqueCharacters() => [.. string.Concat(Sentences).Where(PoemLoader.IsChineseCharacter).Distinct()];

    public List<char> GetRemainingUniqueUnrevealedCharacters() => [.. blanks.Select(place => this[place]).Distinct()];

    public char GetCurrentSentencePunctuation() =>
        NextBlank is { } blank && Sentences[blank.Sentence][^1] is var mark && PoemLoader.IsPunctuation(mark) ? mark : '\0';

    public bool IsCurrentSentenceEnding() => NextBlank is { } blank && blank.Position == ChinesePositions(Sentences[blank.Sentence])[^1];

    public bool IsFirstSentenceEnding() => IsCurrentSentenceEnding();

    private static int[] ChinesePositions(string sentence) =>
        [.. Enumerable.Range(0, sentence.Length).Where(position => PoemLoader.IsChineseCharacter(sentence[position]))];
}
