namespace Orvanta;

/// <summary>
/// A short message that rises from where it appears, fading in and out on real time so that it reads the same while play is paused.
/// </summary>
public sealed record FloatingTip(float Seconds, float FadeInSeconds, float FadeOutSeconds, float Rise)
{
    /// <summary>Carries the tip up and removes it at the end, however the routine ends.</summary>
    public IEnumerator<Wait> Float(Node tip, AlphaGroup group)
    {
        float startY = tip.Y;
        try
        {
            yield return Tween.OverReal(Seconds, Ease.Linear, t =>
            {
                tip.Y = startY + Rise * t;
                group.Alpha = Maths.Clamp01(Seconds * MathF.Min(t / FadeInSeconds, (1 - t) / FadeOutSeconds));
            });
        }
        finally
        {
            tip.Destroy();
        }
    }
}
