/*
 * Holds the current poem sheet and brings the rows, tip line, focus and marker into step as blanks
 * are filled. ReloadPoem waits until the game has a poem, and Load then builds the sheet and the
 * rows. Each answer goes through AdvanceCharacterIndex, which moves the sheet on and then either
 * updates the presentation or leaves that to the caller, who passes the returned sentence to
 * ApplySentencePresentationAfterReveal. When no blank is left in a poem, MoveMarker switches to
 * the completed layout and stops the track. Lyric mode uses the same sheet but has no marker.
 */
namespace Orvanta;

/// <summary>The poem board. It is the authority on which blank comes next, and shows the poem as it fills.</summary>
public sealed class PoemDisplay : Component
{
    private const float MarkerDelaySeconds = 0.3f;

    private readonly RoutineSlot markerMove = new();
    private readonly RoutineSlot focusChange = new();
    private string currentBackground = "";
    /// <summary>
    /// Tells OnStart that a reload was already asked for, so that it does not begin a second one.
    /// </summary>
    private bool loadRequested;

    public PoemDisplay() => (Rows, Tip, Given) = (new(this), new(this), new(this));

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

    public float SentenceFocusChangeDelay { get; init; }
    public float CompletedLayoutDelaySeconds { get; init; }

    /// <summary>
    /// Replaced as a whole by Load, so helpers should read it through the board and not keep a
    /// reference.
    /// </summary>
    public PoemSheet Sheet { get; private set; } = new();
    public PoemRows Rows { get; }
    public bool IsLyricBeatDisplayActive => Sheet.IsLyricBeat;
    public int LastRevealedSentenceIndex => Sheet.LastRevealed.Sentence;
    public int LastRevealedCharIndex => Sheet.LastRevealed.Position;

    private TipLine Tip { get; }
    private GivenCharacters Given { get; }

    /// <summary>The next-blank marker.</summary>
    private Node? Holl =>
        field ??= PoemsContainer is not { } rows ? null : rows.Find("kh") ?? rows.Find("holl") ?? HollPrefab?.Instantiate(rows);

    public static IReadOnlyList<string> SplitIntoSentences(string poemContent) => PoemLoader.SplitIntoSentences(poemContent);

    public static bool IsChinese(char c) => PoemLoader.IsChineseCharacter(c);

    public void ReloadPoem()
    {
        // Drops an earlier wait for a poem along with any marker or focus change still pending for
        // the old one.
        StopAllRoutines();
        (loadRequested, Tip.ShopHintShowPoemSentence) = (true, false);
        StartRoutine(Wait.Until(() => Stage.Find<GameControl>()?.GetCurrentPoemData() is not null).Then(Load));
    }

    public void DisableWaterWheel() => Stage.Find<WaterWheelController>()?.StopRotation();

    public bool HasRemainingUnrevealedCharacters() => Sheet.NextBlank is not null;

    /// <summary>
    /// Gives '\0' and false when no blank is left.
    /// </summary>
    public bool TryGetNextCharacter(out char nextCharacter)
    {
        nextCharacter = Sheet.NextBlank is { } blank ? Sheet[blank] : '\0';
        return nextCharacter != 0;
    }

    /// <summary>
    /// Both indexes are -1 when no blank is left.
    /// </summary>
    public bool PeekNextCharacterIndices(out int sentenceIndex, out int charIndex)
    {
        (sentenceIndex, charIndex) = Sheet.NextBlank ?? new(-1, -1);
        return HasRemainingUnrevealedCharacters();
    }

    public Vector3 PeekNextCharacterLocalPosition() => GetNextCharacterLocalPosition();

    /// <summary>
    /// Asks the rows for a different position than the method below, which gives the one within
    /// PoemsContainer. Both give the zero vector when no blank is left.
    /// </summary>
    public Vector3 GetNextCharacterPosition() => Sheet.NextBlank is { } blank ? Rows.GetCharacterLocalPosition(blank) : default;

    public Vector3 GetNextCharacterLocalPosition() =>
        Sheet.NextBlank is { } blank ? Rows.GetCharacterPositionInPoemsContainer(blank) : default;

    /// <summary>
    /// With no blank left this is the container's own origin in the world; without a container it
    /// is the zero vector.
    /// </summary>
    public Vector3 GetNextCharacterWorldPosition() => PoemsContainer?.TransformPoint(GetNextCharacterLocalPosition()) ?? default;

    /// <summary>Counts the next blank as filled.</summary>
    /// <param name="deferPresentation">The caller will ask for the tip, focus and marker to follow, once its character has landed.</param>
    /// <returns>The sentence before the move, or -1 for an empty poem.</returns>
    public int AdvanceCharacterIndex(bool deferPresentation)
    {
        // The sentence and the position are read here because Fill moves on to the next blank.
        if (Sheet.Sentences.Count == 0) return -1;
        (int previous, Vector3 position) = (Sheet.CurrentSentenceIndex, GetNextCharacterWorldPosition());
        // Also has to be asked before Fill. A sentence without a closing mark, or any in lyric
        // mode, raises no event.
        bool completes = !Sheet.IsLyricBeat && Sheet.IsCurrentSentenceEnding() && Sheet.GetCurrentSentencePunctuation() != 0;
        Sheet.Fill();
        // Runs even when the presentation is deferred, so the given characters of a newly reached
        // sentence start to appear at once.
        Given.ActivatePreReveals();
        if (deferPresentation) return previous;
        if (completes) OnSentenceCompleted?.Invoke(position);
        ApplySentencePresentationAfterReveal(previous);
        return previous;
    }

    public void ApplySentencePresentationAfterReveal(int previousSentenceIndex)
    {
        // Accepts the -1 that AdvanceCharacterIndex returns for an empty poem.
        if (previousSentenceIndex < 0) return;
        bool changed = Sheet.CurrentSentenceIndex != previousSentenceIndex;
        if (changed && HasRemainingUnrevealedCharacters()) Tip.FlipToCurrent();
        // Once the last blank is filled the focus stays on the sentence just finished, and the tip
        // above does not flip.
        Focus(HasRemainingUnrevealedCharacters() ? Sheet.CurrentSentenceIndex : previousSentenceIndex, previousSentenceIndex);
        // A change of sentence can move the rows, so the marker then waits for them to settle.
        ScheduleMarker(MarkerDelaySeconds, waitForRows: changed);
    }

    public void SkipCurrentLyricBeatCharacter()
    {
        // Does nothing for a poem, where a blank is passed only by being filled.
        if (!Sheet.IsLyricBeat) return;
        int previous = Sheet.CurrentSentenceIndex;
        Sheet.Skip();
        ApplySentencePresentationAfterReveal(previous);
    }

    public void ShowNextCharacter()
    {
        if (Sheet.NextBlank is not { } blank) return;
        // Shown before advancing, which would make NextBlank a different place.
        Rows.Show(blank);
        AdvanceCharacterIndex(deferPresentation: false);
    }

    /// <summary>Writes at the blank filled last, or, for a mark, just after it.</summary>
    public void CreateCharacterAtCurrentPosition(char c) => Rows.CreateCharacterAtPosition(
        c, Quaternion.Identity, new(LastRevealedSentenceIndex, LastRevealedCharIndex + (PoemLoader.IsPunctuation(c) ? 1 : 0)));

    public void SetShopHintShowPoemSentence(bool enabled)
    {
        Tip.ShopHintShowPoemSentence = enabled;
        Tip.Refresh();
    }

    public void RefreshShopHintTipText() => Tip.Refresh();

    /// <summary>
    /// The index can lie past the end, so it is held to the last one: index 4 of four sentences
    /// gives the fourth.
    /// </summary>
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
        // ReloadPoem has waited for both the game and its poem, so neither is null here.
        GameControl game = Stage.Find<GameControl>()!;
        PoemData poem = game.GetCurrentPoemData()!;
        bool lyric = game.IsLyricBeatMode;
        // The new sheet comes first because the steps below work from it; the rows are then built
        // before Given.Begin writes characters into them.
        Sheet = new PoemSheet(lyric ? game.GetCurrentLyricContent() : poem.Content, poem.Id, lyric);
        (Tip.CurrentExplanations, currentBackground) = lyric ? ([], "") : (poem.Explanations, poem.Background);
        Tip.Refresh();
        UpdateAllDisplayedExplanations();
        if (PoemsContainer is not null) Rows.Build(PoemsContainer, Sheet);
        Given.Begin();
        ScheduleMarker(0, waitForRows: false);
    }

    private void Focus(int sentence, int previous)
    {
        // A focus change still waiting would otherwise take effect later and override this one.
        focusChange.Stop();
        bool delayed = sentence != previous && SentenceFocusChangeDelay > 0;
        // During the delay the focus is held on the previous sentence.
        Rows.FocusedSentenceIndex = delayed ? previous : sentence;
        if (delayed) focusChange.Start(this, Wait.Seconds(SentenceFocusChangeDelay).Then(() => Rows.FocusedSentenceIndex = sentence));
    }

    private void ScheduleMarker(float delay, bool waitForRows)
    {
        // Hides the marker at once when the sentence changes; MoveMarker shows it again at its new
        // place.
        Holl?.Active = !Sheet.IsLyricBeat && !waitForRows && HasRemainingUnrevealedCharacters();
        if (!Sheet.IsLyricBeat) markerMove.Start(this, MoveMarker(delay, waitForRows));
    }

    private IEnumerator<Wait> MoveMarker(float delay, bool waitForRows)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        // The marker's place comes from the row layout, so reading it while the rows still move
        // would put it off its blank.
        if (waitForRows) yield return Wait.Until(() => Rows.AreSettled);
        Holl?.Active = HasRemainingUnrevealedCharacters();
        Holl?.XY = GetNextCharacterLocalPosition().XY();
        Holl?.BringToFront();
        // What follows runs only for a finished poem, after the optional pause.
        if (HasRemainingUnrevealedCharacters()) yield break;
        if (CompletedLayoutDelaySeconds > 0) yield return Wait.Seconds(CompletedLayoutDelaySeconds);
        Rows.UseCompletedLayout = true;
        // Stops the blocks and also pauses the beat clock.
        DisableWaterWheel();
    }
}
