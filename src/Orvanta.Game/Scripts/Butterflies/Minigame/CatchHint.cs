/*
 * Shows a hint that blinks for as long as the swing it was started for goes on. The number of
 * showings is kept in Prefs, so the limit holds across sessions, and a showing is counted when it
 * starts, even if it is cut short.
 */
namespace Orvanta;

/// <summary>The blinking hint of the first three swings that a player ever sees.</summary>
public sealed class CatchHint : Component
{
    public const string ButterflyTipsShownCountKey = "QteButterflyTipsShownCount";

    private const int ButterflyTipsMaxShows = 3;
    private const float TipsBlinkHalfPeriod = 0.35f;
    private const float DimAlpha = 0.25f;

    public void RefreshButterflyTipsOnQteStart(Func<bool> isSwinging)
    {
        Hide();
        int shown = Math.Max(0, Prefs.GetInt(ButterflyTipsShownCountKey));
        if (shown >= ButterflyTipsMaxShows) return;
        Prefs.SetInt(ButterflyTipsShownCountKey, shown + 1);
        Node.Active = true;
        StartRoutine(Blink(Node.GetOrAdd<AlphaGroup>(), isSwinging));
    }

    public void Hide() => Node.Active = false;

    private IEnumerator<Wait> Blink(AlphaGroup group, Func<bool> isSwinging)
    {
        for (float elapsed = 0; isSwinging(); elapsed += Time.Delta)
        {
            // A triangle wave: full at 0 seconds, down to DimAlpha at 0.35, full again at 0.7.
            group.Alpha = float.Lerp(DimAlpha, 1, MathF.Abs(elapsed / TipsBlinkHalfPeriod % 2 - 1));
            yield return Wait.NextFrame;
        }
        Hide();
    }
}
