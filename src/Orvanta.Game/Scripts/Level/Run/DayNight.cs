/*
 * Switches the backdrop between day and night by fading one overlay, and recolours whatever lies
 * on it to match. Requests from the level start, the hotkey and the public setters meet in
 * ApplyDayNightMode, which moves the alpha and then calls ApplyDayNightVisuals. That method reads
 * the mode back from the overlay, so it must run after the alpha has arrived. Without an overlay
 * the mode counts as day and requests do nothing.
 */
namespace Orvanta;

/// <summary>Night falls on every second level. The overlay's alpha is the whole state; texts change colour when its fade is over.</summary>
public sealed class DayNight(GameControl game) : LevelMember(game)
{
    private const string ColorProperty = "_Color";
    private const float NightThreshold = 0.5f;
    private const float SmokeFadeSeconds = 3;
    private const float SmokeDayAlpha = 0.2f;
    private const float SmokeNightAlpha = 0.03f;
    private const float CaptionNightAlpha = 0.4f;

    private readonly RoutineSlot nightBGFadeCoroutine = new();
    private readonly RoutineSlot smookColorCoroutine = new();

    public bool AutoToggleDayNightOnLevelTransition { get; set; } = true;
    public float DayNightFadeDuration { get; set; } = 5;
    public float NightImageMaxAlpha { get; set; } = 0.9f;
    public bool EnableDayNightHotkey { get; set; } = true;
    public char ToggleDayNightKey { get; set; } = 'n';
    public Color DayColor { get; set; } = Color.Black;
    public Color NightColor { get; set; } = Color.White.WithAlpha(0.7f);
    public Color PoemBadColor { get; set; } = new(1, 0.92156863f, 0.015686275f);

    public Image? NightBG { get; set; }

    /// <summary>What the overlay covers. It is not drawn while none of it would show.</summary>
    public Image? DayBG { get; set; }

    /// <summary>The material of the mist.</summary>
    public Material? Smook { get; set; }

    /// <summary>The hit marker's background.</summary>
    public Graphic? TargetBG { get; set; }

    /// <summary>With <see cref="InfoT"/>, a caption that recedes at night.</summary>
    public Label? TitleT { get; set; }

    public Label? InfoT { get; set; }

    /// <summary>Whatever else is written or drawn straight on the backdrop, and must stand out from it in both modes.</summary>
    public List<Graphic> InkedGraphics { get; } = [];

    /// <summary>
    /// With the default values, a fade to night turns this true after about 2.8 of its 5 seconds
    /// (0.5 / 0.9 of the way), and a fade to day turns it false after about 2.2.
    /// </summary>
    private bool IsNightVisualActive => NightBG is { Node.Active: true, Alpha: >= NightThreshold };

    public bool IsNightMode() => IsNightVisualActive;

    public Color GetCurrentModeColor() => IsNightMode() ? NightColor : DayColor;

    public Color GetPoemBadColor() => PoemBadColor;

    public void SetDayMode(bool animate) => ApplyDayNightMode(false, animate);

    public void SetNightMode(bool animate) => ApplyDayNightMode(true, animate);

    /// <summary>
    /// Goes by the alpha of the moment, not by the target of a running fade: at alpha 0.3 on the
    /// way to night it asks for night again.
    /// </summary>
    public void ToggleDayNightMode(bool animate) => ApplyDayNightMode(!IsNightMode(), animate);

    public void ApplyDayNightMode(bool isNight, bool animate)
    {
        if (NightBG is not { } overlay) return;
        // Stops the old fade before reading the alpha, so a new one goes on from the point
        // reached, without a jump.
        nightBGFadeCoroutine.Stop();
        (float from, float to) = (overlay.Alpha, isNight ? NightImageMaxAlpha : 0);
        // When the overlay is already at its target there is nothing to fade, and the colours are
        // applied at once below.
        if (animate && DayNightFadeDuration > 0 && !Maths.Approximately(from, to))
        {
            Wait fade = Tween.OverReal(DayNightFadeDuration, Ease.Linear, t => SetOverlayAlpha(float.Lerp(from, to, t)));
            // The colours wait for the end of the fade because they follow the alpha; applied now,
            // they would be those of the old mode.
            nightBGFadeCoroutine.Start(Game, fade.Then(() => ApplyDayNightVisuals(SmokeFadeSeconds)));
            return;
        }
        SetOverlayAlpha(to);
        ApplyDayNightVisuals(0);
    }

    internal void ApplyForCurrentLevel()
    {
        // Index 0 is day, index 1 (level number 2) is night, and so on by turns.
        if (AutoToggleDayNightOnLevelTransition) ApplyDayNightMode(Game.CurrentLevelIndex % 2 == 1, animate: true);
    }

    internal void EnsureDayModeWhenNightOverlayHidden()
    {
        // A hidden overlay already counts as day, but its leftover alpha would make it night as
        // soon as the node was switched on.
        if (NightBG is { Node.Active: false, Alpha: >= NightThreshold }) SetOverlayAlpha(0);
    }

    internal void ApplyPoemTextColorForCurrentMode()
    {
        if (NightBG is not null) ApplyDayNightVisuals(0);
    }

    internal void WatchHotkey()
    {
        if (EnableDayNightHotkey && Stage.Keyboard.WasPressed(ToggleDayNightKey)) ToggleDayNightMode(animate: true);
    }

    private void SetOverlayAlpha(float alpha)
    {
        NightBG?.Alpha = alpha;
        // With the default maximum of 0.9 the day image stays enabled; it goes only when the
        // overlay is fully opaque.
        DayBG?.Enabled = alpha < 1;
    }

    private void ApplyDayNightVisuals(float smokeFadeSeconds)
    {
        bool night = IsNightMode();
        // In lyric beat mode the poem stays white by day and night; the captions and inked
        // graphics below still follow the mode.
        SetPoemTextsColor(Game.IsLyricBeatMode ? Color.White : GetCurrentModeColor());
        FadeSmookColor(night ? SmokeNightAlpha : SmokeDayAlpha, smokeFadeSeconds);
        Color caption = GetCurrentModeColor().WithAlpha(night ? CaptionNightAlpha : 1);
        TitleT?.Color = caption;
        InfoT?.Color = caption;
        foreach (Graphic graphic in InkedGraphics) graphic.Color = GetCurrentModeColor();
        TargetBG?.Color = night ? Color.Black.WithAlpha(NightImageMaxAlpha) : Color.White;
        Slots?.RefreshAnchorTextColors(night);
    }

    private void SetPoemTextsColor(Color color)
    {
        Game.Hud.TextName?.Color = color;
        Game.Hud.TextName2?.Color = color;
        foreach (Label glyph in Game.Hud.PoemContainer?.GetAllInChildren<Label>() ?? []) glyph.Color = color;
    }

    private void FadeSmookColor(float alpha, float seconds)
    {
        if (Smook is not { } smoke || !smoke.HasProperty(ColorProperty)) return;
        // Keeps the mist's present red, green and blue and changes its alpha alone.
        smookColorCoroutine.Start(Game, FadeMaterialColor(smoke, smoke.GetColor(ColorProperty).WithAlpha(alpha), seconds));
    }

    private static Wait FadeMaterialColor(Material material, Color to, float seconds)
    {
        // Read when the fade is set up, so it starts from the colour the material has then.
        Color from = material.GetColor(ColorProperty);
        return Tween.OverReal(seconds, Ease.Linear, t => material.SetColor(ColorProperty, Color.Lerp(from, to, t)));
    }
}
