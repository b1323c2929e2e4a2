namespace Orvanta;

/// <summary>The poem board. It is the authority on which blank comes next, and shows the poem as it fills.</summary>
public sealed class PoemDisplay : Component
{
    private const float PreRevealIntervalSeconds = 0.6f;
    private const float MarkerDelaySeconds = 0.3f;
    private const float TrackStartDelaySeconds = 3;

    private readonly RoutineSlot sequentialReveal = new();
    private readonly RoutineSlot markerMove = new();

    /// <summary>The given characters that are due and still to appear, in the order in which they will.</summary>
    private readonly Queue<PoemPlace> preReveals = [];

    private int preRevealedSentences;
    private string currentBackground = "";
    private bool loadRequested;

    public PoemDisplay() => (Rows, Tip) = (new(this), new(this));

    /// <summary>Carries the world position of the blank that completed a sentence. Not raised when the presentation is deferred.</summary>
    public event Action<Vector3>? OnSentenceCompleted;

    public Node? PoemsContainer { get; set; }

    /// <summary>The tip line; its parent is the panel that flips.</summary>
    public Label? DisplayText { get; set; }

    /// <summary>The end summary's text about the poem.</summary>
    public Label? AllTranText { get; set; }

    /// <summary>The template of one glyph.</summary>
    public Template? SentencePrefab { get; init; }

    /// <summary>The template of the next-blank marker, for a container that holds none.</summary>
    public Template? HollPrefab { get; init; }

    public PoemSheet Sheet { get; private set; } = new();
    public PoemRows Rows { get; }

    private TipLine Tip { get; }

    /// <summary>The next-blank marker.</summary>
    private Node? Holl =>
        field ??= PoemsContainer is not { } rows ? null : rows.Find("kh") ?? rows.Find("holl") ?? HollPrefab?.Instantiate(rows);

    public void ReloadPoem()
    {
        StopAllRoutines();
        (loadRequested, Tip.ShopHintShowPoemSentence) = (true, false);
        StartRoutine(Wait.Until(() => Stage.Find<GameControl>()?.GetCurrentPoemData() is not null).Then(Load));
    }

    public void EnableWaterWheel() => Stage.Find<WaterWheelController>()?.StartRotationWithDelay(TrackStartDelaySeconds);

    public void DisableWaterWheel() => Stage.Find<WaterWheelController>()?.StopRotation();

    public bool HasRemainingUnrevealedCharacters() => Sheet.NextBlank is not null;

    public bool TryGetNextCharacter(out char nextCharacter)
    {
        nextCharacter = Sheet.NextBlank is { } blank ? Sheet[blank] : '\0';
        return nextCharacter != 0;
    }

    public Vector3 GetNextCharacterPosition() => Sheet.NextBlank is { } blank ? Rows.GetCharacterLocalPosition(blank) : default;

    public Vector3 GetNextCharacterLocalPosition() =>
        Sheet.NextBlank is { } blank ? Rows.GetCharacterPositionInPoemsContainer(blank) : default;

    public Vector3 GetNextCharacterWorldPosition() => PoemsContainer?.TransformPoint(GetNextCharacterLocalPosition()) ?? default;

    /// <summary>Counts the next blank as filled.</summary>
    /// <param name="deferPresentation">The caller will ask for the tip, focus and marker to follow, once its character has landed.</param>
    /// <returns>The sentence before the move, or -1 for an empty poem.</returns>
    public int AdvanceCharacterIndex(bool deferPresentation)
    {
        if (Sheet.Sentences.Count == 0) return -1;
        (int previous, Vector3 position) = (Sheet.CurrentSentenceIndex, GetNextCharacterWorldPosition());
        bool completes = !Sheet.IsLyricBeat && Sheet.IsCurrentSentenceEnding() && Sheet.GetCurrentSentencePunctuation() != 0;
        Sheet.Fill();
        ActivatePreReveals();
        if (deferPresentation) return previous;
        if (completes) OnSentenceCompleted?.Invoke(position);
        ApplySentencePresentationAfterReveal(previous);
        return previous;
    }

    public void ApplySentencePresentationAfterReveal(int previousSentenceIndex)
    {
        if (previousSentenceIndex < 0) return;
        bool changed = Sheet.CurrentSentenceIndex != previousSentenceIndex;
        if (changed && HasRemainingUnrevealedCharacters()) Tip.FlipToCurrent();
        Rows.FocusedSentenceIndex = HasRemainingUnrevealedCharacters() ? Sheet.CurrentSentenceIndex : previousSentenceIndex;
        ScheduleMarker(MarkerDelaySeconds, waitForRows: changed);
    }

    public void SkipCurrentLyricBeatCharacter()
    {
        if (!Sheet.IsLyricBeat) return;
        int previous = Sheet.CurrentSentenceIndex;
        Sheet.Skip();
        ApplySentencePresentationAfterReveal(previous);
    }

    public void ShowNextCharacter()
    {
        if (Sheet.NextBlank is not { } blank) return;
        Show(blank);
        AdvanceCharacterIndex(deferPresentation: false);
    }

    /// <summary>Writes at the blank filled last, or, for a mark, just after it.</summary>
    public void CreateCharacterAtCurrentPosition(char c) => Rows.CreateCharacterAtPosition(
        c, Quaternion.Identity, Sheet.LastRevealed with { Position = Sheet.LastRevealed.Position + (PoemLoader.IsPunctuation(c) ? 1 : 0) });

    public void SetShopHintShowPoemSentence(bool enabled)
    {
        Tip.ShopHintShowPoemSentence = enabled;
        Tip.Refresh();
    }

    public void RefreshShopHintTipText() => Tip.Refresh();

    public string GetCurrentPoemSentenceText() =>
        Sheet.Sentences.Count == 0 ? "" : Sheet.Sentences[Math.Min(Sheet.CurrentSentenceIndex, Sheet.Sentences.Count - 1)];

    public void UpdateAllDisplayedExplanations() => AllTranText?.Text = currentBackground.Trim();

    protected override void OnStart()
    {
        if (!loadRequested) ReloadPoem();
    }

    protected override void OnUpdate() => Rows.Update(Time.Delta);

    private void Load()
    {
        GameControl game = Stage.Find<GameControl>()!;
        PoemData poem = game.GetCurrentPoemData()!;
        bool lyric = game.IsLyricBeatMode;
        Sheet = new PoemSheet(lyric ? game.GetCurrentLyricContent() : poem.Content, poem.Id, lyric);
        (Tip.CurrentExplanations, currentBackground) = lyric ? ([], "") : (poem.Explanations, poem.Background);
        Tip.Refresh();
        UpdateAllDisplayedExplanations();
        if (PoemsContainer is not null) Rows.Build(PoemsContainer, Sheet);
        preReveals.Clear();
        preRevealedSentences = 0;
        if (lyric) ShowLyric();
        ActivatePreReveals();
        ScheduleMarker(0, waitForRows: false);
    }

    private void Show(PoemPlace place)
    {
        if (!Rows.IsDisplayed(place)) Rows.CreateCharacterAtPosition(Sheet[place], Quaternion.Identity, place);
    }

    private void ShowLyric()
    {
        foreach ((int index, string sentence) in Sheet.Sentences.Index())
        {
            foreach (int position in Sheet.Given[index]) Show(new(index, position));
            if (PoemLoader.IsPunctuation(sentence[^1])) Show(new(index, sentence.Length - 1));
        }
    }

    // A quick player leaves a sentence before all its given characters have appeared. Those come at once, so that no hole stays.
    private void ActivatePreReveals()
    {
        if (Sheet.IsLyricBeat) return;
        while (preRevealedSentences <= Math.Min(Sheet.CurrentSentenceIndex, Sheet.Sentences.Count - 1))
        {
            while (preReveals.TryDequeue(out PoemPlace overdue)) Show(overdue);
            int[] plan = [.. Sheet.Given[preRevealedSentences]];
            if (plan.Length > 1) Random.Shuffle(plan.AsSpan(1));
            foreach (int position in plan) preReveals.Enqueue(new(preRevealedSentences, position));
            preRevealedSentences++;
            sequentialReveal.Start(this, RevealOneByOne());
        }
    }

    private IEnumerator<Wait> RevealOneByOne()
    {
        while (preReveals.TryDequeue(out PoemPlace place))
        {
            Show(place);
            yield return Wait.Seconds(PreRevealIntervalSeconds);
        }
    }

    private void ScheduleMarker(float delay, bool waitForRows)
    {
        Holl?.Active = !Sheet.IsLyricBeat && !waitForRows && HasRemainingUnrevealedCharacters();
        if (!Sheet.IsLyricBeat) markerMove.Start(this, MoveMarker(delay, waitForRows));
    }

    private IEnumerator<Wait> MoveMarker(float delay, bool waitForRows)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        if (waitForRows) yield return Wait.Until(() => Rows.AreSettled);
        Holl?.Active = HasRemainingUnrevealedCharacters();
        Holl?.XY = GetNextCharacterLocalPosition().XY();
        Holl?.BringToFront();
        if (HasRemainingUnrevealedCharacters()) yield break;
        Rows.UseCompletedLayout = true;
        DisableWaterWheel();
    }
}
