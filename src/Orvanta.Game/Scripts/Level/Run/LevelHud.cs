/*
 * Writes the level's texts, shows or hides its markers, and fades the play screen in and out. The
 * nodes are set from outside, found by name, or taken from the poem board or burner, and those
 * that are absent are skipped. ShowAtOnce and FadeOut stop the startup fade first, since it writes
 * the same alphas. The level markers are redrawn by UpdateCurrentLevelText from the controller's
 * level index, and one routine blinks the current one.
 */
namespace Orvanta;

/// <summary>The play screen's texts and markers, and how they fade in.</summary>
public sealed class LevelHud(GameControl game) : LevelMember(game)
{
    private const float StartupFadeSeconds = 2;
    /// <summary>
    /// Keeps a zero or negative setting from making the marker flip without a pause.
    /// </summary>
    private const float MinBlinkHalfPeriod = 0.05f;

    private readonly RoutineSlot startupFadeCoroutine = new();
    private readonly RoutineSlot markerBlink = new();

    /// <summary>
    /// Looked up by name on first read and kept once found; while it is missing, each read searches
    /// again. An assigned value takes precedence.
    /// </summary>
    public AlphaGroup? GamingUI { get => field ??= Stage.FindNode("gamingUI")?.Get<AlphaGroup>(); set; }

    /// <summary>The tap surface.</summary>
    public Node? SelectBtn { get; set; }

    public Label? CurrentLevelCountText { get; set; }
    public Label? TextTitle { get; set; }

    /// <summary>Dynasty and author.</summary>
    public Label? TextName { get; set; }

    /// <summary>The author alone.</summary>
    public Label? TextName2 { get; set; }

    /// <summary>One for each level of the chapter. The first child of each marks it as the current one.</summary>
    public List<Node> FlowerGroupLevelMarkers { get; } = [];

    public float FlowerGroupLevelMarkerBlinkHalfPeriod { get; set; } = 0.5f;
    public Label? CorrectHitBulletBonusText { get; set; }
    public Node? CorrectHitBulletMultiplyRoot { get; set; }

    /// <summary>Shows that doubled bullets were bought for this run.</summary>
    public Node? DjX2Root { get; set; }

    /// <summary>The tip line.</summary>
    internal Label? TipT => Board?.DisplayText;

    internal Node? PoemContainer => Board?.PoemsContainer ?? Burner?.Node.Find("poems");
    /// <summary>
    /// Reading this adds an alpha group to the container if it has none.
    /// </summary>
    internal AlphaGroup? PoemGroup => PoemContainer?.GetOrAdd<AlphaGroup>();

    /// <summary>
    /// Built anew on each read, with absent groups left out, so the callers need no null checks.
    /// </summary>
    private AlphaGroup[] FadedInAtStart => [.. new[] { GamingUI, PoemGroup, Game.End.NumShow }.OfType<AlphaGroup>()];

    public void SetTipsParentVisible(bool visible) => TipT?.Node.Parent?.Active = visible;

    public void SetShopTipsVisible(bool visible) => SetTipsParentVisible(visible);

    public void RefreshShopTipToCurrentSentence()
    {
        Board?.SetShopHintShowPoemSentence(true);
        Board?.RefreshShopHintTipText();
        TipT?.Text = Board?.GetCurrentPoemSentenceText() ?? "";
    }

    /// <summary>
    /// A factor below 2 hides the marker and empties its text; 3 shows "x3".
    /// </summary>
    public void SetSentenceBulletMultiplyDisplay(int factor)
    {
        ResolveBulletMultiplyRoot()?.Active = factor >= 2;
        CorrectHitBulletBonusText?.Text = factor >= 2 ? $"x{factor}" : "";
    }

    public void HideSentenceBulletMultiplyDisplay() => SetSentenceBulletMultiplyDisplay(1);

    public void SetDjX2Visible(bool visible) => ResolveDjX2Root()?.Active = visible;

    /// <summary>
    /// Prefers the text to the root, the reverse of ResolveBulletMultiplyRoot: the target is the
    /// figure itself, while showing and hiding act on the whole marker.
    /// </summary>
    public Node? GetSentenceBulletMultiplyFlyTarget() => CorrectHitBulletBonusText?.Node ?? CorrectHitBulletMultiplyRoot;

    public void EnsureGamingUiVisible() => SetPanelShown(GamingUI, true);

    internal void ShowAtOnce()
    {
        startupFadeCoroutine.Stop();
        foreach (AlphaGroup group in FadedInAtStart) SetPanelShown(group, true);
    }

    internal void FadeOut()
    {
        startupFadeCoroutine.Stop();
        FadePanelOut(GamingUI);
    }

    internal void RestartStartupCanvasFade()
    {
        // Makes the groups active and pressable; the routine then drops only their alpha to 0 and
        // raises it again.
        ShowAtOnce();
        startupFadeCoroutine.Start(Game, FadeCanvasGroups(FadedInAtStart, StartupFadeSeconds));
    }

    internal void RefreshCurrentPoemMetaTexts()
    {
        // Without a poem the texts keep what they had.
        if (Game.GetCurrentPoemData() is not { } poem) return;
        TextTitle?.Text = poem.Title;
        TextName?.Text = $"{poem.Dynasty} . {poem.Author}";
        TextName2?.Text = poem.Author;
    }

    internal void UpdateCurrentLevelText()
    {
        CurrentLevelCountText?.Text = $"{Game.CurrentLevelNumber}";
        RefreshFlowerGroupLevelMarkers();
    }

    private static IEnumerator<Wait> FadeCanvasGroups(AlphaGroup[] groups, float duration)
    {
        void SetAlpha(float alpha)
        {
            foreach (AlphaGroup group in groups) group.Alpha = alpha;
        }

        SetAlpha(0);
        // Holds the groups at zero for a frame before the fade begins.
        yield return Wait.NextFrame;
        yield return Tween.Over(duration, Ease.Linear, SetAlpha);
    }

    private Node? ResolveBulletMultiplyRoot() => CorrectHitBulletMultiplyRoot ?? CorrectHitBulletBonusText?.Node;

    private Node? ResolveDjX2Root() => DjX2Root ??= Stage.FindNode("DJ_X2");

    private void RefreshFlowerGroupLevelMarkers()
    {
        // The blink may have stopped with its marker hidden; the loop below sets each marker's
        // visibility afresh.
        markerBlink.Stop();
        // Index 13 is the fourth level of its chapter, so current is 3: markers 0 to 3 are shown,
        // and marker 3 is highlighted and blinks.
        int current = LevelNumbering.GetLevelInGroup(Game.CurrentLevelIndex) - 1;
        foreach ((int index, Node marker) in FlowerGroupLevelMarkers.Index())
        {
            marker.Active = index <= current;
            if (marker.Children is [var highlight, ..]) highlight.Active = index == current;
            if (index == current) markerBlink.Start(Game, Blink(marker));
        }
    }

    private IEnumerator<Wait> Blink(Node marker)
    {
        // Has no end of its own; it runs until markerBlink is stopped. The period is read on each
        // turn, so a new setting applies from the next flip.
        while (true)
        {
            yield return Wait.RealSeconds(MathF.Max(MinBlinkHalfPeriod, FlowerGroupLevelMarkerBlinkHalfPeriod));
            marker.Active = !marker.Active;
        }
    }
}
