/*
 * Lays the sentences out as one row each and writes glyphs into them. Build must come first, since
 * the focus is clamped to the rows that exist and a place without a row is ignored. The focus and
 * the completed layout decide each row's target height and scale, and Update eases the rows there.
 * Glyphs are children of their row, so they move and shrink with it.
 */
namespace Orvanta;

/// <summary>The rows of the board and the glyphs in them. The row being played is the largest, until the poem is complete.</summary>
public sealed class PoemRows(PoemDisplay board)
{
    public const string RowPrefix = "Sentence_";
    public const string WordName = "one_word";

    private const float CharSpacing = 65;
    private const float LineSpacing = 70;
    private const float InactiveSentenceScale = 0.7f;
    private const float CompletedSentenceScale = 0.8f;
    private const float SentenceTransitionSpeed = 5;
    private const float CompletedLayoutTransitionSpeed = 0.5f;
    private const float SentenceTransitionSettleThreshold = 0.15f;
    private const float ScaleSettleThreshold = 0.01f;

    private readonly List<Node> sentenceContainers = [];
    private readonly HashSet<PoemPlace> displayedCharIndices = [];
    private float firstSentenceStartX;
    private Label? lastCreated;

    /// <summary>
    /// Clamped to the rows, because the sheet's current sentence equals the number of sentences
    /// once no blank is left: with 4 rows, 4 becomes 3.
    /// </summary>
    public int FocusedSentenceIndex { get; set => field = Math.Clamp(value, 0, Math.Max(0, sentenceContainers.Count - 1)); }
    public bool UseCompletedLayout { get; set; }

    public bool AreSettled
    {
        get
        {
            for (int s = 0; s < sentenceContainers.Count; s++)
            {
                if (MathF.Abs(sentenceContainers[s].Y - TargetY(s)) > SentenceTransitionSettleThreshold) return false;
                if (MathF.Abs(sentenceContainers[s].UniformScale - GetTargetSentenceScale(s)) > ScaleSettleThreshold) return false;
            }
            return true;
        }
    }

    public void Build(Node container, PoemSheet sheet)
    {
        foreach (Node row in sentenceContainers) row.Destroy();
        sentenceContainers.Clear();
        displayedCharIndices.Clear();
        // The integer division centres the first sentence on a whole character: 6 characters give
        // 5 / 2 = 2 and a start at -130, so position 2 stands at x 0. The other rows share this
        // start and so align on the left.
        firstSentenceStartX = sheet.Sentences is [var first, ..] ? -((first.Length - 1) / 2) * CharSpacing : 0;
        for (int s = 0; s < sheet.Sentences.Count; s++) sentenceContainers.Add(container.AddChild($"{RowPrefix}{s}"));
        (UseCompletedLayout, FocusedSentenceIndex) = (false, sheet.CurrentSentenceIndex);
        MoveTowardTargets(1);
    }

    /// <summary>
    /// The exponential keeps the easing independent of the frame rate: two steps of 0.05 s cover as
    /// much as one of 0.1 s, about 39% of the way at speed 5.
    /// </summary>
    public void Update(float delta) =>
        MoveTowardTargets(1 - MathF.Exp(-delta * (UseCompletedLayout ? CompletedLayoutTransitionSpeed : SentenceTransitionSpeed)));

    public float GetTargetSentenceScale(int sentence) =>
        UseCompletedLayout ? CompletedSentenceScale : sentence == FocusedSentenceIndex ? 1 : InactiveSentenceScale;

    public Vector3 GetCharacterLocalPosition(PoemPlace place) => new(firstSentenceStartX + CharSpacing * place.Position, 0, 0);

    public Vector3 GetCharacterPositionInPoemsContainer(PoemPlace place) =>
        RowOf(place) is { } row ? row.LocalPosition + GetCharacterLocalPosition(place) * row.LocalScale : GetCharacterLocalPosition(place);

    /// <summary>Writes the poem's own character at that place, unless one stands there.</summary>
    public void Show(PoemPlace place)
    {
        if (!displayedCharIndices.Contains(place)) CreateCharacterAtPosition(board.Sheet[place], Quaternion.Identity, place);
    }

    /// <param name="rotation">A character keeps the tilt that its block had at the tap.</param>
    public void CreateCharacterAtPosition(char character, Quaternion rotation, PoemPlace place)
    {
        if (RowOf(place) is not { } row || board.SentencePrefab?.Instantiate(row, active: false) is not { } glyph) return;
        // Noted only once the glyph exists, so that Show can try again after a failed attempt.
        displayedCharIndices.Add(place);
        glyph.LocalPosition = GetCharacterLocalPosition(place);
        glyph.Find(WordName)?.LocalRotation = rotation;
        lastCreated = glyph.GetInChildren<Label>();
        lastCreated?.Text = character.ToString();
        SetLastCreatedCharColor(board.Stage.Find<GameControl>()?.DayNight.GetCurrentModeColor() ?? Color.Black);
        glyph.Active = true;
    }

    public void SetLastCreatedCharColor(Color color) => lastCreated?.Color = board.Sheet.IsLyricBeat ? Color.White : color;

    public void SpawnSuperPerfectCharBackground(Template? backgroundPrefab, PoemPlace place)
    {
        if (RowOf(place) is not { } row || backgroundPrefab?.Instantiate(row) is not { } background) return;
        background.Name = $"{backgroundPrefab.Name}_sp_{place.Sentence}_{place.Position}";
        background.LocalPosition = GetCharacterLocalPosition(place);
        // The new background is the last child; one place up puts it directly before the glyph, if
        // that was the last one created in this row.
        background.SiblingIndex = row.Children.Count - 2;
    }

    private Node? RowOf(PoemPlace place) => place.Position < 0 ? null : sentenceContainers.ElementAtOrDefault(place.Sentence);

    /// <summary>
    /// Neighbours lie 70 apart times the mean of their scales. With row 0 in focus, row 1 is at -70
    /// * (1 + 0.7) / 2 = -59.5 and row 2 at -59.5 - 49 = -108.5.
    /// </summary>
    private float TargetY(int sentence) =>
        sentence == 0
            ? 0
            : TargetY(sentence - 1) - LineSpacing * (GetTargetSentenceScale(sentence - 1) + GetTargetSentenceScale(sentence)) / 2;

    private void MoveTowardTargets(float share)
    {
        for (int s = 0; s < sentenceContainers.Count; s++)
        {
            Node row = sentenceContainers[s];
            row.Y = float.Lerp(row.Y, TargetY(s), share);
            row.UniformScale = float.Lerp(row.UniformScale, GetTargetSentenceScale(s), share);
        }
    }
}
