namespace Orvanta.Artwork.Sound;

/// <summary>Levels between 0 and 1 as functions of time.</summary>
public static class Envelope
{
    /// <summary>An S-curve from 0 at time 0 to 1 at <paramref name="length"/>.</summary>
    public static double Rise(double time, double length)
    {
        double x = Math.Clamp(time / length, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>A natural decay that is 60 dB down at <paramref name="length"/>.</summary>
    public static double Decay(double time, double length) => Signal.Gain(-60 * time / length);

    /// <summary>Up to 1 at <paramref name="top"/> and back to 0 at <paramref name="length"/>.</summary>
    public static double Swell(double time, double top, double length) => Rise(time, top) * Rise(length - time, length - top);
}
