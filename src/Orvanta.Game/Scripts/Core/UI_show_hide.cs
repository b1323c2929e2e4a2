/*
 * Registers ordinary fades with GroupFades, so a new fade of a group replaces the one under way.
 * The level transition instead runs its two fades unregistered, because it has to wait for each to
 * end. A null group is ignored, and without WhiteBG the transition still runs both callbacks.
 */
namespace Orvanta;

/// <summary>The panel fade service: fades groups in and out on real time, and covers the way into a level with white.</summary>
public sealed class UI_show_hide : Component
{
    public AlphaGroup? WhiteBG { get; init; }
    public float WhiteBGFadeOutDuration { get; init; } = 2;
    public float FadeDuration { get; init; } = 0.5f;

    private GroupFades Fades => field ??= new(this);

    /// <summary>Fades to nothing and then deactivates the group's node.</summary>
    public void FadeOut(AlphaGroup? group, float? duration = null) => StartFade(group, 0, duration ?? FadeDuration);

    public void FadeIn(AlphaGroup? group, float? duration = null)
    {
        // A hidden group starts from 0; one that is active, perhaps halfway through a fade, goes
        // on from its present alpha.
        if (group is { Node.Active: false }) Show(group, 0);
        StartFade(group, 1, duration ?? FadeDuration);
    }

    public void FlashWhiteBG(float fadeOutDuration)
    {
        if (WhiteBG is null) return;
        Show(WhiteBG, 1);
        FadeOut(WhiteBG, fadeOutDuration);
    }

    public void PlayLevelEnterTransition(float fadeInDuration, float fadeOutDuration, Action? onFullyWhite, Action? onFadeOutComplete) =>
        StartRoutine(LevelEnterTransition(fadeInDuration, fadeOutDuration, onFullyWhite, onFadeOutComplete));

    public void CancelFade(AlphaGroup? group)
    {
        if (group is not null) Fades.Cancel(group);
    }

    protected override void OnStart() => FlashWhiteBG(WhiteBGFadeOutDuration);

    private static void Show(AlphaGroup group, float alpha)
    {
        group.Alpha = alpha;
        group.Node.Active = true;
    }

    private void StartFade(AlphaGroup? group, float targetAlpha, float duration)
    {
        if (group is not null) Fades.Start(group, targetAlpha, duration);
    }

    private IEnumerator<Wait> LevelEnterTransition(float fadeIn, float fadeOut, Action? onFullyWhite, Action? onFadeOutComplete)
    {
        if (WhiteBG is not null)
        {
            // The transition's own fades do not replace a registered one, so a flash still
            // running, such as the one from OnStart, would fight over the same alpha.
            CancelFade(WhiteBG);
            Show(WhiteBG, 0);
            yield return Wait.For(Fades.Fade(WhiteBG, 1, fadeIn));
        }
        onFullyWhite?.Invoke();
        // This fade also deactivates the white node when it ends.
        if (WhiteBG is not null) yield return Wait.For(Fades.Fade(WhiteBG, 0, fadeOut));
        onFadeOutComplete?.Invoke();
    }
}
