namespace Orvanta.Artwork.Sound;

/// <summary>Turns the level down around the few moments at which many attacks coincide.</summary>
public static class Limiter
{
    private const double AttackSeconds = 0.02;
    private const double ReleaseSeconds = 0.4;

    public static void Hold(float[][] channels, double ceiling)
    {
        float[] cut = new float[channels[0].Length];
        foreach (float[] channel in channels)
        {
            for (int i = 0; i < cut.Length; i++) cut[i] = Math.Max(cut[i], 1 - (float)ceiling / Math.Abs(channel[i]));
        }

        // Spread both ways in time, a cut is a change of level and not a dent in the wave.
        float attack = (float)Envelope.Decay(Signal.Seconds(1), AttackSeconds);
        float release = (float)Envelope.Decay(Signal.Seconds(1), ReleaseSeconds);
        for (int i = cut.Length - 2; i >= 0; i--) cut[i] = Math.Max(cut[i], cut[i + 1] * attack);
        for (int i = 1; i < cut.Length; i++) cut[i] = Math.Max(cut[i], cut[i - 1] * release);

        foreach (float[] channel in channels)
        {
            for (int i = 0; i < cut.Length; i++) channel[i] *= 1 - cut[i];
        }
    }
}
