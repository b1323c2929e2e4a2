namespace Orvanta.Artwork.Sound;

/// <summary>Arithmetic on mono sound. The operations change the samples in place and return them, so that they chain.</summary>
public static class Signal
{
    /// <summary>Samples a second: the rate of the game's mixer, which therefore resamples nothing at normal speed.</summary>
    public const int Rate = 48_000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int samples) => (double)samples / Rate;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public static float Peak(this float[] sound) => Math.Max(sound.Max(), -sound.Min());

    public static float[] Scale(this float[] sound, double gain)
    {
        for (int i = 0; i < sound.Length; i++) sound[i] *= (float)gain;
        return sound;
    }

    public static float[] Normalise(this float[] sound, double peak = 1) => sound.Scale(peak / sound.Peak());

    /// <summary>Multiplies by a level that is a function of the time in seconds.</summary>
    public static float[] Shape(this float[] sound, Func<double, double> level)
    {
        for (int i = 0; i < sound.Length; i++) sound[i] *= (float)level(Seconds(i));
        return sound;
    }

    /// <summary>Brings the last stretch smoothly to zero, so that the end does not pop.</summary>
    public static float[] FadeOut(this float[] sound, double seconds)
    {
        int count = Math.Min(Samples(seconds), sound.Length);
        for (int i = 0; i < count; i++) sound[^(i + 1)] *= (float)Envelope.Rise(i, count);
        return sound;
    }

    /// <summary>Adds another sound from a sample onward; what does not fit is dropped.</summary>
    public static float[] Mix(this float[] sound, float[] other, double gain = 1, int start = 0)
    {
        int count = Math.Min(other.Length, sound.Length - start);
        for (int i = 0; i < count; i++) sound[start + i] += other[i] * (float)gain;
        return sound;
    }
}
