/*
 * Wraps NWaves filters for mono samples, with frequencies given as a share of Signal.Rate: 4800 Hz
 * becomes 0.1. A filter remembers earlier samples, so LowPass, HighPass and BandPass build a new
 * one for each call.
 */
using NWaves.Filters.BiQuad;

namespace Orvanta.Artwork.Sound;

/// <summary>Two-pole filters that work in place.</summary>
public static class Filters
{
    private const double Flat = 0.7071;
    private const int RetuneEverySamples = 32;

    public static float[] LowPass(this float[] sound, double hertz) => sound.Through(new LowPassFilter(hertz / Signal.Rate, Flat));

    public static float[] HighPass(this float[] sound, double hertz) => sound.Through(new HighPassFilter(hertz / Signal.Rate, Flat));

    public static float[] BandPass(this float[] sound, Func<double, double> hertzAt, double focus)
    {
        BandPassFilter filter = new(hertzAt(0) / Signal.Rate, focus);
        for (int i = 0; i < sound.Length; i++)
        {
            // New coefficients every 32 samples, 1500 times a second, follow a gliding pitch
            // closely without the cost of working them out for each sample.
            if (i % RetuneEverySamples == 0) filter.Change(hertzAt(Signal.Seconds(i)) / Signal.Rate, focus);
            sound[i] = filter.Process(sound[i]);
        }
        return sound;
    }

    public static float[] Through(this float[] sound, BiQuadFilter filter)
    {
        for (int i = 0; i < sound.Length; i++) sound[i] = filter.Process(sound[i]);
        return sound;
    }
}
