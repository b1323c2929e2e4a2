namespace Orvanta;

/// <summary>Writes the characters that are not blanks: a lyric's all at once, a poem's one by one as their sentence comes up.</summary>
public sealed class GivenCharacters(PoemDisplay board)
{
    private const float PreRevealIntervalSeconds = 0.6f;

    private readonly RoutineSlot sequentialReveal = new();

    /// <summary>Those that are due and still to appear, in the order in which they will.</summary>
    private readonly Queue<PoemPlace> preReveals = [];

    private int preRevealedSentences;

    private PoemSheet Sheet => board.Sheet;

    public void Begin()
    {
        preReveals.Clear();
        preRevealedSentences = 0;
        if (Sheet.IsLyricBeat) ShowLyric();
        else ActivatePreReveals();
    }

    // A quick player leaves a sentence before all its given characters have appeared. Those come at once, so that no hole stays.
    public void ActivatePreReveals()
    {
        if (Sheet.IsLyricBeat) return;
        while (preRevealedSentences <= Math.Min(Sheet.CurrentSentenceIndex, Sheet.Sentences.Count - 1))
        {
            while (preReveals.TryDequeue(out PoemPlace overdue)) board.Rows.Show(overdue);
            int[] plan = [.. Sheet.Given[preRevealedSentences]];
            if (plan.Length > 1) board.Stage.Random.Shuffle(plan.AsSpan(1));
            foreach (int position in plan) preReveals.Enqueue(new(preRevealedSentences, position));
            preRevealedSentences++;
            sequentialReveal.Start(board, RevealOneByOne());
        }
    }

    private void ShowLyric()
    {
        foreach ((int index, string sentence) in Sheet.Sentences.Index())
        {
            foreach (int position in Sheet.Given[index]) board.Rows.Show(new(index, position));
            if (PoemLoader.IsPunctuation(sentence[^1])) board.Rows.Show(new(index, sentence.Length - 1));
        }
    }

    private IEnumerator<Wait> RevealOneByOne()
    {
        while (preReveals.TryDequeue(out PoemPlace place))
        {
            board.Rows.Show(place);
            yield return Wait.Seconds(PreRevealIntervalSeconds);
        }
    }
}
